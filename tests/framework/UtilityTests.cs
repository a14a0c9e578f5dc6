/*
 * Checks small helpers at their limits: timers, removal of an extension, the byte buffer and the
 * tokenizer. Each test builds its own values, but the tokenizer works on static state, so
 * SetOperateString has to be called before a string is read.
 */
using Corvane;
using Corvane.IO;

namespace LowTide.Tests.Framework;

public class UtilityTests
{
    [Fact]
    public void TimersTriggerInTheirRhythmAndDropTheRemainder()
    {
        Assert.Equal("...x....", Rhythm(Timer.CreateOnceTimer(2), 0.5f));
        // At 0.7 a step the second step reaches 1.4 and triggers. The 0.4 left over is dropped; if
        // it were kept, the third step would reach 1.1 and trigger too.
        Assert.Equal(".x.x.x.x", Rhythm(Timer.CreatePepeatTimer(0, 1), 0.7f));
        Assert.Equal("xxx.....", Rhythm(Timer.CreatePepeatTimer(0, 1, duration: 2.5f), 1));
        Assert.Equal("xx......", Rhythm(Timer.CreatePepeatTimer(0, 1, maxTriggerCount: 2), 1));
        Assert.Equal(".xxx....", Rhythm(Timer.CreateDurationTimer(2, 3), 1));

        static string Rhythm(Timer timer, float step) => string.Concat(Enumerable.Range(0, 8).Select(_ => timer.Update(step) ? 'x' : '.'));
    }

    [Theory]
    [InlineData("a.b.c", "a.b")]
    [InlineData("plain", "plain")]
    [InlineData(null, null)]
    public void OnlyTheLastExtensionIsRemoved(string? text, string? expected) => Assert.Equal(expected, text.RemoveExtension());

    [Fact]
    public void ABufferKeepsItsUnreadBytesAndItsBounds()
    {
        var buffer = new ByteBuffer(ushort.MaxValue + 2);
        buffer.WriteShort(-2);
        buffer.WriteListDouble([0.25, -8]);
        Assert.Equal(-2, buffer.ReadShort());
        // Only the two bytes already read go; the list behind them must still read back whole.
        buffer.DiscardReadBytes();
        Assert.Equal([0.25, -8], buffer.ReadListDouble());

        buffer.Clear();
        Assert.Throws<FormatException>(() => buffer.WriteUTF(new('a', ushort.MaxValue)));
        // The 65534 letters fill the buffer of 65537 bytes to the last one, so the string takes
        // three bytes beyond its text and nothing more can be written.
        buffer.WriteUTF(new('a', ushort.MaxValue - 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => buffer.WriteByte(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => new ByteBuffer([0, 0, 0]).ReadUTF());
    }

    [Fact]
    public void TheTokenizerRefusesAnEmptyTokenButNotATrailingSeparator()
    {
        StringOperate.SetOperateString("1.5,");
        Assert.True(StringOperate.NextFloat(',', out var value) && value == 1.5f);
        // After a trailing separator there is simply no further token, whereas a separator at the
        // front means an empty token and throws.
        Assert.Null(StringOperate.MoveNext(','));

        StringOperate.SetOperateString(",1");
        Assert.Throws<InvalidOperationException>(() => StringOperate.MoveNext(','));
    }
}
