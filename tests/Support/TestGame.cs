using SixRealms.Game.Scene;

namespace SixRealms.Tests;

/// <summary>The whole game without a window, started up as far as the title screen.</summary>
public sealed class TestGame : IDisposable
{
    private readonly TemporaryFolder saves = new();
    private readonly TemporaryFolder working = new();
    private readonly HostOptions options;

    /// <param name="tables">Tables that replace built-in ones, by path below 游戏数据 without extension; none deletes one.</param>
    /// <param name="options">Its folders are replaced by the game's own.</param>
    public TestGame(Dictionary<string, string?>? tables = null, HostOptions? options = null)
    {
        this.options = (options ?? new HostOptions()) with { DataFolder = saves.Path, WorkingFolder = working.Path };
        if (tables is not null)
        {
            foreach (var name in BuiltInTables.Union(tables.Keys))
            {
                if (tables.GetValueOrDefault(name, BuiltIn(name)) is { } text)
                    working.Write($"{CSV.根目录}/{name}{CSV.扩展名}", text);
            }
        }
        Host = Boot();
    }

    public static IEnumerable<string> BuiltInTables =>
        HostOptions.SharedResources.List(CSV.根目录, SearchOption.AllDirectories, CSV.扩展名).Select(path => path[(CSV.根目录.Length + 1)..]);

    public WindowlessHost Host { get; private set; }
    public Stage Stage => Host.Stage;
    public 游戏数据 数据 => Stage.Find<游戏数据>();
    public 界面控制 界面 => 数据.界面控制;

    /// <summary>The folder of saved data, which outlives a restart.</summary>
    public TemporaryFolder Saves => saves;

    /// <summary>The toasts on screen, and then those still queued.</summary>
    public List<string> Toasts => [.. 界面.提示板.Descendants<提示>().Select(toast => toast.提示文本.Text), .. 界面.提示板.排队列表];

    public static string? BuiltIn(string table) => HostOptions.SharedResources.GetText($"{CSV.根目录}/{table}");

    /// <summary>Presses buttons by their captions, one after another, and lets each take effect.</summary>
    public TestGame Press(params ReadOnlySpan<string> captions)
    {
        foreach (var caption in captions)
        {
            Host.Press(caption);
            Host.Step(2);
        }
        return this;
    }

    /// <summary>Presses the button of this caption within one of several like things, such as a seat.</summary>
    public TestGame Press(Node within, string caption)
    {
        Host.Press(within.Descendants<Button>().Single(button => button.Caption == caption));
        Host.Step(2);
        return this;
    }

    /// <summary>Replaces the selected text of the field that has focus, and ends the editing.</summary>
    public TestGame Retype(string text)
    {
        Host.Press(Key.Backspace);
        Host.Type(text);
        Host.Press(Key.Enter);
        return this;
    }

    /// <summary>Goes from the title screen to the main menu.</summary>
    public TestGame AsGuest() => Press("游客游玩");

    /// <summary>Goes from the main menu into a new room with the default options.</summary>
    public TestGame IntoRoom()
    {
        Stage.Preferences.Set(偏好键.已学习教程, 1);
        return Press("自由模式", "创建房间", "创建");
    }

    /// <summary>Quits, lets the caller tamper with the saved data, and starts again.</summary>
    public TestGame Restart(Action? between = null)
    {
        Host.Dispose();
        between?.Invoke();
        Host = Boot();
        return this;
    }

    public void Dispose()
    {
        using (saves)
        using (working)
            Host.Dispose();
    }

    private WindowlessHost Boot()
    {
        var host = new WindowlessHost(GameScene.Build, options);
        var title = host.Stage.Find<开始界面>();
        host.StepUntil(() => title.Visible, limit: 600);
        return host;
    }
}
