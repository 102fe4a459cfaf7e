/*
 * Saves preferences into a temporary folder, damages or blocks the files there, and checks what a
 * fresh reader finds. Start runs a host on the folder, Save does so for one value and closes it
 * again, and Reopen reads the files as a restarted game would. They share one Disk, which counts
 * the writes. Changes reach the files in a step or when the host is disposed, so the tests place
 * their damage between those moments.
 */
namespace SixRealms.Tests;

/// <summary>Preferences survive damaged files and failing disks.</summary>
public sealed class PreferencesTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly Disk disk = new();

    private string MainFile => Path.Combine(folder.Path, Preferences.FileName);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheChangesOfAFrameAreOneWriteAndComeBackAfterARestart()
    {
        using var host = Start();
        var preferences = host.Stage.Preferences;
        preferences.Set("钻石", -3);
        preferences.Set("音量", 1f);
        preferences.Set("名字", "魔\"物\n");
        host.Step();
        // Sets the value that is already stored, so the next step has nothing to write and the
        // count stays at one.
        preferences.Set("钻石", -3);
        host.Step();

        var read = Reopen();
        Assert.Equal(1, disk.Writes);
        Assert.Equal((PreferenceOrigin.FirstStart, PreferenceOrigin.Stored), (preferences.Origin, read.Origin));
        Assert.Equal((-3, 1f, "魔\"物\n"), (read.GetInt("钻石"), read.GetFloat("音量"), read.GetString("名字")));
        // A value read as another type than it was stored with gives the caller's default.
        Assert.Equal((7, "无"), (read.GetInt("名字", 7), read.GetString("钻石", "无")));
    }

    [Fact]
    public void AFileCutAtAnyByteFallsBackOnThePreviousCopy()
    {
        Save(1);
        // The second save moves the first aside: the main file now holds 2 and the previous copy
        // 1.
        Save(2);
        var whole = File.ReadAllBytes(MainFile);

        for (var length = 0; length < whole.Length; length++)
        {
            File.WriteAllBytes(MainFile, whole[..length]);
            Assert.Equal((PreferenceOrigin.Backup, 1), (Reopen().Origin, Reopen().GetInt("钻石")));
        }

        // Saving again must not turn the damaged file into the previous copy.
        Save(3);
        // Leaves the previous copy as the one file to read. It must still hold 1, the last value
        // before the damage.
        File.Delete(MainFile);
        Assert.Equal(1, Reopen().GetInt("钻石"));
    }

    [Theory]
    [InlineData("{\"钻石\": 1")]
    [InlineData("[]")]
    [InlineData("{\"a\": 1, \"a\": 2}")]
    [InlineData("{\"\\ud800\": 1}")]
    public void AnUnreadableStoreIsNotAFirstStartAndIsNeverWrittenOver(string text)
    {
        for (var round = 0; round < 2; round++)
        {
            folder.Write(Preferences.FileName, text);
            folder.Write(Preferences.BackupName, text);
            Assert.Equal(PreferenceOrigin.Unreadable, Reopen().Origin);
            // Two saves, because the second one also replaces the previous copy; both damaged
            // files must have been set aside by then.
            Save(1);
            Save(2);
        }
        // Two damaged files in each of two rounds make four. They are found by their content,
        // whatever they are called now, and the second round must not replace those of the first.
        Assert.Equal(4, Directory.GetFiles(folder.Path).Count(file => File.ReadAllText(file) == text));

        // As after a kill between setting the old files aside and writing the new one.
        File.Delete(MainFile);
        File.Delete(Path.Combine(folder.Path, Preferences.BackupName));
        // The files set aside are enough to tell this from a first start.
        Assert.Equal(PreferenceOrigin.Unreadable, Reopen().Origin);
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndIsTriedAgain()
    {
        Save(1);
        using var host = Start();
        // A folder in the place of the temporary file makes the write fail.
        var obstacle = Directory.CreateDirectory(MainFile + ".tmp");

        host.Stage.Preferences.Set("钻石", 2);
        host.Step();
        // The running game goes on with the new value while the disk keeps the old one.
        Assert.Equal((2, 1), (host.Stage.Preferences.GetInt("钻石"), Reopen().GetInt("钻石")));

        obstacle.Delete();
        // Nothing is set again here, so the write that follows is the retry.
        host.StepSeconds(6);
        Assert.Equal(2, Reopen().GetInt("钻石"));
    }

    [Fact]
    public void QuittingTriesAFailedWriteOnceMore()
    {
        using (var host = Start())
        {
            var obstacle = Directory.CreateDirectory(MainFile + ".tmp");
            host.Stage.Preferences.Set("钻石", 2);
            host.Step();
            // Cleared after the failed step but before the host is disposed at the end of the
            // block, which leaves disposal as the moment of the second try.
            obstacle.Delete();
        }

        Assert.Equal(2, Reopen().GetInt("钻石"));
    }

    private WindowlessHost Start() => new(options: new() { DataFolder = folder.Path, Files = disk });

    private Preferences Reopen() => new(folder.Path, disk, new Log());

    private void Save(int diamonds)
    {
        using var host = Start();
        host.Stage.Preferences.Set("钻石", diamonds);
    }

    private sealed class Disk : SafeFiles
    {
        public int Writes { get; private set; }

        public override void Write(string path, string text)
        {
            // Counts before writing, so that a failing attempt counts too.
            Writes++;
            base.Write(path, text);
        }
    }
}
