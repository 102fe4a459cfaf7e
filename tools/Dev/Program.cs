/*
 * Runs one development tool per call: the first argument picks a verb from the table, and the rest
 * go to that verb as its options. The exit code is the verb's own result, or 2 when the command
 * line was wrong. Complaints about usage go to the error stream, apart from what a verb prints as
 * its result.
 */
using SixRealms.Dev;
using SixRealms.Dev.Lint;
using SixRealms.Dev.Results;
using SixRealms.Dev.Sound;

// The usage text is both printed as help and handed to Options with the arguments, so a change to
// it reaches both.
Verb[] verbs =
[
    new("balance", "[OPTION=CHOICE...] [--matches N] [--seed S]", "measures win rates, length and battles of computer matches", BalanceVerb.Run),
    new("bench", "[--started TIMESTAMP]", "times frames, hitches, start-up and memory in a real window (it sets the option itself)", BenchVerb.Run),
    new("kills", "[--kills N] [--seed S] [--careless] [--victim FOLDER] [--paced] [--cut EXTENSION] [--deal KIND]", "kills a game while it saves, and audits the next start", KillsVerb.Run),
    new("lint", "[FOLDER]", "finds the faults of the built-in tables and art, or of an override folder", LintVerb.Run),
    new("monkey", "[--runs N] [--seed S] [--inputs N] [--out FOLDER] [--drawn MINUTES]", "uses and abuses the whole game by pointer and keyboard; drawn, one run after another, every frame in memory", MonkeyVerb.Run),
    new("picture", "PATH... [--clip NAME] [--time SECONDS] [--out FILE]", "draws pictures and skeletons as the game would", PictureVerb.Run),
    new("publish", "[PLATFORM...]", "makes self-contained folders for linux-x64, win-x64 and osx-arm64 under artifacts/publish", PublishVerb.Run),
    new("results", "FOLDER [--listed N]", "reads a test run's results: what failed, hung or was running when its host died, and where", ResultsVerb.Run),
    new("shots", ShotsVerb.Usage, "pictures every screen and panel from a fixed seed, and contact sheets of the art", ShotsVerb.Run),
    new("soak", "[--matches N] [--seed S] [--leaks] [--through-faults]", "plays computer seats over all room options, checking every match", SoakVerb.Run),
    new("sound", "[NAME...] [--out FOLDER]", "renders the music and effects from their scores and measures them", SoundVerb.Run),
    new("windows", "", "publishes the Windows build and plays it under Wine to three turns of a match (it installs Wine)", WindowsVerb.Run),
];

// Names must match exactly, case included. Without arguments FirstOrDefault gives null, which
// equals no name, so a bare call lists the verbs as an unknown one does.
if (verbs.FirstOrDefault(verb => verb.Name == args.FirstOrDefault()) is not { } chosen)
{
    Console.Error.WriteLine("Usage: ./dev VERB");
    foreach (var verb in verbs)
        Console.Error.WriteLine($"  {verb.Name} {verb.Usage}\n      {verb.Summary}");
    return 2;
}

try
{
    // A match on args[0] proves that args[1..] is in range. Options is built inside the try, so
    // its UsageException is reported like the verb's own; other exceptions pass through.
    return chosen.Run(new Options(args[1..], chosen.Usage));
}
catch (UsageException exception)
{
    Console.Error.WriteLine($"{exception.Message}\nUsage: ./dev {chosen.Name} {chosen.Usage}");
    return 2;
}
