using Corvane.IO;

namespace Corvane.Config;

/// <summary>A table file is a plain run of records: this head, the size of the row, and the row.</summary>
public static class ConfigDefine
{
    public const short TabStreamHead = 0x2B2B;
    public const int TabStreamMaxLen = 256 * 1024;
    public const int CfgStreamMaxLen = 128 * 1024 * 1024;
}

/// <summary>One row of a table.</summary>
public abstract class ConfigTable
{
    public int Id { get; protected set; }

    /// <summary>Reads the row's columns in order, starting with the key.</summary>
    public abstract void ReadByte(ByteBuffer byteBuf);
}
