namespace SixRealms.Dev.Lint;

/// <summary>Words that no row uses, whose rules no player could ever meet. Runs after the passes that read the rows.</summary>
internal static class UnusedWordPass
{
    public static void Run(Report report)
    {
        foreach (var vocabulary in Vocabulary.All)
        {
            foreach (var word in vocabulary.Words.Where(word => !report.UsedWords.Contains((vocabulary, word))))
                report.Add(CSV.根目录, 0, $"no row uses the {vocabulary.Name} {word}");
        }
    }
}
