/*
 * Checks the Nrbf reader and writer against themselves and against the independent implementation.
 * Graphs go through Encode and Decode, and damaged or foreign files are made by patching encoded
 * bytes with Rename. Files that are too large or name the wrong type must be refused with
 * InvalidDataException, and values that could not be read back with NotSupportedException.
 */
using System.Text;

namespace Hangtime.Tests.Engine;

public sealed class NrbfTests
{
    [Fact]
    public void AGraphComesBackWhole() => Decode<Workshop>(Encode(Workshop.Sample())).AssertIsSample();

    [Fact]
    public void TheIndependentReaderReadsOurs() =>
        Assert.IsType<Workshop>(IndependentFormat.Decode(Encode(Workshop.Sample()))).AssertIsSample();

    [Fact]
    public void WeReadTheIndependentWriter() =>
        Decode<Workshop>(IndependentFormat.Encode(Workshop.Sample())).AssertIsSample();

    [Fact]
    public void TheLibraryNameCarriesNoVersion()
    {
        string file = Encoding.Latin1.GetString(Encode(new GameConfigBase()));

        // A text is its length, 13, and then its letters.
        Assert.Contains("\u000dHangtime.Game", file, StringComparison.Ordinal);
    }

    [Fact]
    public void ADroppedMemberIsSkippedAndAnAddedOneKeepsItsDefault()
    {
        byte[] saved = Encode(new GameConfigBase { rewardByAd = 7, rewardLevel = 8 });

        // The new name is as long as the old, so the text's length prefix stays right. The reader
        // then meets a member it doesn't know and misses one that it does, which keeps its default
        // of 250.
        var config = Decode<GameConfigBase>(Rename(saved, "_rewardByAd", "_rewardByXx"));

        Assert.Equal((250, 8), (config.rewardByAd, config.rewardLevel));
    }

    [Fact]
    public void AFileCannotChooseWhatIsMade()
    {
        // Both type names have nine letters, so the patched file is still well formed and differs
        // only in the type it names.
        byte[] asMember = Rename(Encode(new Part { next = new TunedPart() }), nameof(TunedPart), nameof(BoobyTrap));
        byte[] asRoot = Rename(Encode(new TunedPart()), nameof(TunedPart), nameof(BoobyTrap));

        Assert.All([asMember, asRoot], bytes => Assert.Throws<InvalidDataException>(() => Decode<Part>(bytes)));
        // The constructor sets this flag, so false shows that no BoobyTrap was constructed on the
        // way to the exception.
        Assert.False(BoobyTrap.Sprung);
    }

    [Fact]
    public void WhatCouldNotBeReadBackIsNotWritten()
    {
        Assert.Throws<NotSupportedException>(() => Encode(new Part { next = new UnmarkedPart() }));
        Assert.Throws<NotSupportedException>(() => Encode(new Dictionary<int, int>()));
        Assert.Throws<NotSupportedException>(() => Encode(new Workshop { wheels = new bool[Nrbf.MostBytes] }));
    }

    [Fact]
    public void ALongChainNeedsNoStack()
    {
        // Reading or writing one link inside another at this depth would risk running out of
        // stack.
        const int Length = 100_000;
        Part? chain = null;
        for (int i = 0; i < Length; i++)
            chain = new Part { next = chain };

        int length = 0;
        for (Part? part = Decode<Part>(Encode(chain!)); part is not null; part = part.next)
            length++;

        Assert.Equal(Length, length);
    }

    [Fact]
    public void AbsurdLengthsAreRefusedBeforeAnythingIsAllocated()
    {
        // The count appears twice: as the array's length, and as that of its one run of nulls.
        const int Count = 0x1234;
        byte[] nulls = IndependentFormat.Encode(new Workshop { rack = new Part[Count] });
        byte[] flags = Encode(new Workshop { wheels = new bool[Count] });
        byte[] padded = [.. flags, .. new byte[Nrbf.MostBytes]];
        // The untouched file is read without complaint, so its refusal below is down to the
        // changed count.
        Assert.Equal(Count, Decode<Workshop>(nulls).rack.Length);

        foreach (byte[] bytes in new[] { Inflate(nulls), Inflate(flags), padded })
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            Assert.Throws<InvalidDataException>(() => Decode<Workshop>(bytes));
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);
        }

        // Counts are stored lowest byte first, so 0x1234 is 34 12 00 00. The replacement reads as
        // 0x40000000, over a thousand million elements, and both places change together.
        static byte[] Inflate(byte[] bytes) => Rename(bytes, "\x34\x12\0\0", "\0\0\0\x40");
    }

    private static byte[] Encode<T>(T root)
        where T : notnull => Nrbf.Encode(root).ToArray();

    private static T Decode<T>(byte[] bytes)
        where T : notnull => Nrbf.Decode<T>(new MemoryStream(bytes));

    /// <summary>
    /// Latin-1 maps each byte to one character and back, so binary data survives the trip through
    /// text.
    /// </summary>
    private static byte[] Rename(byte[] bytes, string from, string to) =>
        Encoding.Latin1.GetBytes(Encoding.Latin1.GetString(bytes).Replace(from, to));

    private sealed class UnmarkedPart : Part;
}

[Serializable]
public sealed class BoobyTrap
{
    public BoobyTrap() => Sprung = true;

    public static bool Sprung { get; private set; }
}
