/*
 * Builds a Workshop with a value in each kind of field that can be saved, and checks that a copy
 * read back matches it. Sample ties the parts into a loop and puts the same objects in several
 * fields; AssertIsSample builds a second sample for the values and then checks the sharing inside
 * the copy itself. Parts are classes without value equality, so those two kinds of check cannot be
 * merged.
 */
namespace Hangtime.Tests.Engine;

public enum Medal : byte
{
    None,
    /// <summary>
    /// Above 127, so a reader that took the underlying byte as signed would not get this member
    /// back.
    /// </summary>
    Gold = 200,
}

[Serializable]
public record struct Corner(float X, float Y, float Z);

[Serializable]
public struct Panel
{
    public Corner[] corners;
    public Part? fixedTo;
}

[Serializable]
public class Part
{
    public string? name;
    public Part? next;
    protected int wear;
    /// <summary>
    /// TunedPart has a private field of the same name, and one object holds both. Hidden reaches
    /// this one and Tune the other, so a saver that keys fields by name alone would mix them up.
    /// </summary>
    private int _serial;

    public (int Wear, int Serial) Hidden { get => (wear, _serial); set => (wear, _serial) = value; }
}

[Serializable]
public sealed class TunedPart : Part
{
    private int _serial;

    public int Tune { get => _serial; set => _serial = value; }
}

/// <summary>A record with one of everything that can be saved.</summary>
[Serializable]
public sealed class Workshop
{
    public (bool, byte, sbyte, char, short, ushort, int) Small => (flag, u8, i8, letter, i16, u16, i32);

    public (uint, long, ulong, float, double, decimal, TimeSpan) Large => (u32, i64, u64, f32, f64, money, span);

    public bool flag;
    public byte u8;
    public sbyte i8;
    public char letter;
    public short i16;
    public ushort u16;
    public int i32;
    public uint u32;
    public long i64;
    public ulong u64;
    public float f32;
    public double f64;
    public decimal money;
    public TimeSpan span;
    public DateTime date;
    public Medal medal;
    public string? nothing = "default";
    public Part? favourite;
    /// <summary>
    /// Sample stores a TunedPart[] here, because new[] takes its element type from engine: the
    /// array's own type is narrower than the field's.
    /// </summary>
    public Part[] rack = [];
    public List<Part?> parts = [];
    public List<Part?>? sameParts;
    public List<Medal> medals = [];
    public List<List<int>> laps = [];
    public List<string?> notes = [];
    public bool[] wheels = [];
    public float[]?[] jagged = [];
    public Corner[][] outlines = [];
    public Panel[] panels = [];

    [NonSerialized]
    public string scratch = "fresh";

    public static Workshop Sample()
    {
        // Sets wear to 1, the base _serial to 2 and the derived _serial to 3, so a swap of any two
        // shows.
        var engine = new TunedPart { name = "Moteur é 🏁", Tune = 3, Hidden = (1, 2) };
        // Closes a loop, engine to next and back to engine, which would send a saver that does not
        // track visited objects round without end.
        engine.next = new Part { name = engine.name, next = engine };
        List<Part?> parts = [engine, null, null, null, engine.next];
        return new Workshop
        {
            flag = true,
            u8 = 250,
            i8 = -3,
            letter = 'ß',
            i16 = -300,
            u16 = 60_000,
            i32 = int.MinValue,
            u32 = uint.MaxValue,
            i64 = long.MinValue,
            u64 = ulong.MaxValue,
            f32 = 8.6f,
            f64 = Math.PI,
            money = -12.50m,
            span = TimeSpan.FromSeconds(-90),
            date = new DateTime(2026, 3, 4, 5, 6, 7, DateTimeKind.Utc),
            medal = Medal.Gold,
            nothing = null,
            favourite = engine,
            rack = new[] { engine },
            parts = parts,
            sameParts = parts,
            medals = [Medal.None, Medal.Gold],
            laps = [[61, 59], []],
            notes = ["", null, engine.name],
            wheels = [false, true],
            jagged = [[1, 2], null, []],
            outlines = [[new(7, 8, 9)]],
            panels = [new() { corners = [new(1, 2, 3), new(4, 5, 6)], fixedTo = engine }, new() { corners = [] }],
            scratch = "used",
        };
    }

    /// <summary>Asserts that this is the <see cref="Sample"/> again, with all that it shared still shared.</summary>
    public void AssertIsSample()
    {
        Workshop sample = Sample();
        // The null for nothing matters because a new Workshop starts with "default" there: a null
        // that was skipped on saving would leave that text.
        Assert.Equal((sample.Small, sample.Large, sample.medal, null), (Small, Large, medal, nothing));
        // DateTime equality ignores the Kind, so it is compared separately.
        Assert.Equal((sample.date, DateTimeKind.Utc), (date, date.Kind));
        Assert.Equal(sample.medals, medals);
        Assert.Equal(sample.laps, laps);
        Assert.Equal(sample.notes, notes);
        Assert.Equal(sample.wheels, wheels);
        Assert.Equal(sample.jagged, jagged);
        Assert.Equal(sample.outlines, outlines);
        // Only the corners are compared, since fixedTo in the second sample is a different object;
        // its identity is checked below.
        Assert.Equal(sample.panels.Select(panel => panel.corners), panels.Select(panel => panel.corners));
        // Sample sets "used", so a scratch that equals it was saved despite NonSerialized. A
        // Workshop straight from Sample therefore fails here.
        Assert.NotEqual(sample.scratch, scratch);

        // The field is declared as Part, so this proves the derived type came back too.
        TunedPart engine = Assert.IsType<TunedPart>(favourite);
        Assert.Equal((sample.favourite?.name, 3, (1, 2)), (engine.name, engine.Tune, engine.Hidden));
        Assert.Equal([engine, null, null, null, engine.next], parts);
        Assert.All([engine.next?.next, rack[0], panels[0].fixedTo], part => Assert.Same(engine, part));
        Assert.Same(parts, sameParts);
    }
}
