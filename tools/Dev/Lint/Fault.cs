namespace SixRealms.Dev.Lint;

/// <summary>Something wrong in a file. Rows count from 1 at the header, as in an editor; 0 means the file as a whole.</summary>
public sealed record Fault(string File, int Row, string Message)
{
    public override string ToString() => Row > 0 ? $"{File}:{Row}: {Message}" : $"{File}: {Message}";
}
