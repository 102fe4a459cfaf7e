namespace SixRealms.Recorder;

/// <summary>Records the shapes of every picture in a content folder into one pack: recorder CONTENT OUTPUT.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length != 2)
        {
            Console.Error.WriteLine("Usage: recorder CONTENT OUTPUT");
            return 2;
        }
        var written = RecordedPictures.Write(args[0], args[1]);
        Console.WriteLine($"Recorded the shapes of {written} pictures.");
        return 0;
    }
}
