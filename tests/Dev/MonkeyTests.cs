/*
 * Plays the game with seeded random inputs and checks both that it holds up and that the run
 * reports trouble when there is some. MonkeyRun.Play returns the run itself, which keeps the
 * failure, the bad labels and the trail of inputs. PlayWith plants a node in the built scene to
 * provoke one kind of report.
 */
using SixRealms.Dev;
using SixRealms.Game.Scene;

namespace SixRealms.Tests;

public class MonkeyTests
{
    [Fact]
    public void AShortRunFinishesAMatchAndFindsNothing()
    {
        // Seeds are tried from 1 until one run finishes a match, and seed 10 is given up on. Each
        // run on the way must be free of faults too.
        for (var (seed, finished) = (1, 0); finished == 0; seed++)
        {
            Assert.True(seed < 10, "No match was finished.");
            var run = new MonkeyRun(seed).Play(inputs: 1200);
            Assert.True(run.Failure is null, $"Seed {seed}: {run.Failure}\n{string.Join('\n', run.Inputs.Trail)}");
            Assert.Empty(run.BadLabels);
            finished = run.MatchesFinished;
        }
    }

    [Fact]
    public void TheSameSeedGivesTheSameInputs() => Assert.Equal(new MonkeyRun(7).Play(300).Inputs.Trail, new MonkeyRun(7).Play(300).Inputs.Trail);

    [Fact]
    public void ADeadEndIsStuckAndAnExceptionIsAFault()
    {
        Assert.True(PlayWith(() => new Box(Styles.Night).Fill()).Stuck);

        var run = PlayWith(() => Kit.Button("陷阱", () => throw new InvalidOperationException("sprung")).At(Align.Bottom));
        Assert.False(run.Stuck);
        Assert.Contains("sprung", run.Failure?.Message);
    }

    [Fact]
    public void AControlOutOfReachAndALabelThatIsCutAreReported()
    {
        var run = PlayWith(() => new Node().With(Kit.Button("藏起来的", () => { }).Hidden(), Kit.Text("这一行字放不下").Sized(40, 40)));

        Assert.Contains("藏起来的", run.Inputs.Coverage.NeverPressed);
        Assert.Contains("这一行字放不下", Assert.Single(run.BadLabels));
    }

    [Fact]
    public void WhatAnInputMethodShowsBeforeItCommitsCountsAsTyped()
    {
        // The composed emoji is never committed, yet its label lacks glyphs, so the record must
        // know the text as typed.
        var field = Kit.Field();
        using var host = new WindowlessHost(stage => stage.Root.Add(field));
        var record = new InputRecord();
        field.Focus();

        new Hands(host, record, () => { }).Compose("👨‍👩‍👧", caret: -1);
        host.Draw(320, 180);

        var shown = Assert.Single(host.Visible<Label>(), label => label.LacksGlyphs);
        Assert.True(record.HoldsTyped(shown.Text), shown.Text);
    }

    /// <summary>
    /// The extra node is added after the scene is built and so lies over it, which lets a filled
    /// box block the controls beneath.
    /// </summary>
    private static MonkeyRun PlayWith(Func<Node> extra) => new MonkeyRun(seed: 1, stage =>
    {
        GameScene.Build(stage);
        stage.Root.Add(extra());
    }).Play(inputs: 150);
}
