using System.Diagnostics;
using SixRealms.Game.Scene;

namespace SixRealms.Dev;

/// <summary>
/// Plays the Windows build as a person would, from the title through guest play and a room to turns of a match. A windowless
/// twin of the game says where each button is and what the window should show after it is pressed.
/// </summary>
internal sealed class WindowsTour : IDisposable
{
    public const string Title = "六域巡游";

    // Figures sway and glyphs are smoothed otherwise by OpenGL, so a screen never matches its twin exactly.
    private const double Alike = 0.05;
    private const double PanelAlike = 0.15;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly WineDesktop desktop;
    private readonly TemporaryFolder saves = new();
    private readonly TemporaryFolder working = new();
    private readonly WindowlessHost twin;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private Process? game;

    public WindowsTour(WineDesktop desktop)
    {
        this.desktop = desktop;
        twin = new WindowlessHost(GameScene.Build, new HostOptions { DataFolder = saves.Path, WorkingFolder = working.Path });
        twin.StepUntil(() => twin.Stage.Find<开始界面>().Visible, limit: 600);
        twin.StepSeconds(1);
    }

    /// <summary>The program's window has shown.</summary>
    public bool Started { get; private set; }

    public double? TitleSeconds { get; private set; }
    public bool ReachedMatch { get; private set; }
    public int Turns { get; private set; }

    private 游戏主控制 Match => twin.Stage.Find<游戏主控制>();
    private 棋子 Person => Match.全部棋子[0];

    /// <summary>Starts the program and plays this many of the person's turns, pressing to roll in each.</summary>
    public Process Play(string program, int turns)
    {
        game = desktop.Start(program);
        Until(() => desktop.FillScreen(Title), "the window");
        Started = true;
        var title = Difference();
        Until(() => title() < Alike, "the title screen");
        TitleSeconds = Math.Round(clock.Elapsed.TotalSeconds, 1);

        foreach (var caption in (string[])["游客游玩", "自由模式", "关闭", "创建房间", "下一项游戏模式", "上一项地图规模", "下一项决策时间"])
            Press(caption);
        // The computer seats take characters at random, so only what does not depend on chance is compared.
        Press("创建", "快速模式", "小型地图", "15秒");
        Press("开始游戏", "卡组：默认卡组");
        desktop.Click(PressInTwin("开始游戏"));

        for (; Turns < turns; Turns++)
        {
            twin.StepUntil(() => Match.选项控制.前进选项.正在询问(Person), limit: 60 * 600);
            twin.StepSeconds(1);
            var roll = twin.Visible<Button>().Single(button => button.Caption == "前进");
            var rollable = Difference(roll.CanvasBounds);
            Until(() => rollable() < PanelAlike, "the person's turn", rollable);
            ReachedMatch = true;
            desktop.Click(roll.CanvasBounds.Centre);
            Until(() => rollable() > 2 * PanelAlike, "the roll", rollable);
            twin.Press(roll);
            twin.StepUntil(() => !Match.选项控制.前进选项.正在询问(Person));
        }
        return game;
    }

    /// <summary>Keeps what the window and the twin show, to compare by eye.</summary>
    public void SaveScreens(string folder)
    {
        Directory.CreateDirectory(folder);
        twin.SavePng(Path.Combine(folder, "twin.png"), WineDesktop.Width, WineDesktop.Height);
        desktop.Screen.CopyTo(Path.Combine(folder, "window.xwd"));
    }

    public void Dispose()
    {
        twin.Dispose();
        saves.Dispose();
        working.Dispose();
    }

    /// <summary>
    /// Presses a button in both games, and waits for the window to change into what the twin shows: the whole screen, or the
    /// part of it with the labels that hold these texts.
    /// </summary>
    private void Press(string caption, params string[] texts)
    {
        var point = PressInTwin(caption);
        var labels = twin.Visible<Label>();
        var shown = texts.Select(text => labels.FirstOrDefault(label => label.Text.Contains(text, StringComparison.Ordinal))?.CanvasBounds).ToList();
        if (shown.Contains(null))
            throw new InvalidOperationException($"The twin does not show {string.Join(", ", texts)}. {twin.DescribeScreen()}");
        var difference = Difference(shown.Count == 0 ? null : shown.OfType<Rect>().Aggregate((all, part) => all.Union(part)));
        desktop.Click(point);
        Until(() => difference() < Alike, $"the screen after \"{caption}\"", difference);
    }

    private Vector2 PressInTwin(string caption)
    {
        var button = twin.Visible<Button>().LastOrDefault(button => button.Caption == caption && button.Interactable)
            ?? throw new InvalidOperationException($"There is no button \"{caption}\". {twin.DescribeScreen()}");
        var point = twin.PointOn(button);
        twin.Press(point);
        twin.StepSeconds(1);
        return point;
    }

    private Func<double> Difference(Rect? part = null) => desktop.Screen.DifferenceFrom(twin.Draw(WineDesktop.Width, WineDesktop.Height).Pixels, part);

    private void Until(Func<bool> condition, string what, Func<double>? difference = null)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (game is { HasExited: true })
                throw new InvalidOperationException($"The program ended with exit code {game.ExitCode} while the tour waited for {what}.");
            if (waited.Elapsed > Patience)
                throw new TimeoutException($"Waited in vain for {what}{(difference is null ? "" : $": {difference():P0} of it differs")}.");
        }
    }
}
