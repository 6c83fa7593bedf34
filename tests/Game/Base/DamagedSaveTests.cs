using CsCheck;
using Hangtime.Tests.Engine;

namespace Hangtime.Tests.Game;

/// <summary>Whatever a save file holds, loading gives a sound record, or one logged error and none.</summary>
public sealed class DamagedSaveTests : GameTest
{
    private const string Stem = "save";
    private const int Tries = 3000;
    private const int MostBytesAllocated = 4 << 20;

    private readonly List<string> _errors = [];
    private readonly byte[] _ours = Nrbf.Encode(Workshop.Sample()).ToArray();
    private readonly byte[] _theirs = IndependentFormat.Encode(Workshop.Sample());

    public DamagedSaveTests() => Log.Written += entry => _errors.Add(entry.Text);

    private Gen<byte[]> Sound => Gen.OneOf(_ours, _theirs);

    [GameFact]
    public void EveryCutIsRefused()
    {
        for (int length = 0; length < _ours.Length; length++)
            Assert.False(Loads(_ours[..length]));
    }

    [GameFact]
    public void FlippedBitsDoNoHarm() => Try(
        from file in Sound
        from bits in Gen.Int[0, file.Length * 8 - 1].Array[1, 3]
        select Changed(file, bytes => Array.ForEach(bits, bit => bytes[bit / 8] ^= (byte)(1 << bit % 8))));

    [GameFact]
    public void AbsurdNumbersDoNoHarm() => Try(
        from file in Sound
        from at in Gen.Int[0, file.Length - sizeof(int)]
        from number in Gen.OneOf(Gen.Int[-2, 60], Gen.OneOf(int.MaxValue, int.MinValue, 1 << 30, 1 << 24))
        select Changed(file, bytes => BitConverter.GetBytes(number).CopyTo(bytes, at)));

    [GameFact]
    public void ForeignFilesAreRefused()
    {
        const int HeaderLength = 17;
        Gen<object> otherRoots = Gen.OneOf(
            Gen.String[Gen.Char.AlphaNumeric].Select(object (text) => text),
            Gen.Int.Select(object (number) => number),
            Gen.Int.Array.Select(object (numbers) => numbers),
            Gen.Dictionary(Gen.Int, Gen.Float)[0, 9].Select(object (table) => table),
            Gen.Int[0, 9].Select(object (size) => new Workshop[size, size]),
            Gen.Const<object>(new TunedPart()));

        Gen.OneOf(
                Gen.Byte.Array,
                Gen.Byte[0, 22].Array.Select(byte[] (codes) => [.. _ours[..HeaderLength], .. codes]),
                otherRoots.Select(IndependentFormat.Encode))
            .Sample(file => !Loads(file), iter: Tries, threads: 1);
    }

    private static byte[] Changed(byte[] file, Action<byte[]> change)
    {
        byte[] bytes = [.. file];
        change(bytes);
        return bytes;
    }

    private void Try(Gen<byte[]> files) => files.Sample(file => { Loads(file); }, iter: Tries, threads: 1);

    private bool Loads(byte[] file)
    {
        File.WriteAllBytes(Path.Join(DataFolder, Stem + ".gd"), file);
        _errors.Clear();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Workshop? loaded = FileData.Load<Workshop>(Stem);
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, MostBytesAllocated);

        // Any other kind of exception would mean that the reader tripped, rather than refused.
        if (loaded is null)
            Assert.Contains($"read: {typeof(InvalidDataException)}", Assert.Single(_errors));
        else
            Assert.True(_errors is [] && Nrbf.Encode(loaded).Length > 0);
        return loaded is not null;
    }
}
