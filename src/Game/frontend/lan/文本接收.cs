using System.Text;

namespace SixRealms.Game;

/// <summary>One connection's receive buffer. A character that a read cuts in two is held back until its other half arrives.</summary>
public abstract class 文本接收
{
    private const int 缓冲字节数 = 1024;

    private readonly Decoder 解码器 = Encoding.UTF8.GetDecoder();
    private readonly char[] 字符 = new char[Encoding.UTF8.GetMaxCharCount(缓冲字节数)];

    internal byte[] readBuff { get; } = new byte[缓冲字节数];

    /// <summary>The whole characters that the latest read has completed, which may be none.</summary>
    internal string 解码(int 字节数) => new(字符, 0, 解码器.GetChars(readBuff, 0, 字节数, 字符, 0));
}
