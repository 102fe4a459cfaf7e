namespace SixRealms.Game;

/// <summary>Something that starts loading when it is made, and raises a flag when it has ended, well or not.</summary>
public interface I可加载
{
    bool 加载完成 { get; }
}
