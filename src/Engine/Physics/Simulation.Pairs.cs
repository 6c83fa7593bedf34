using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Jitter2.Collision;

namespace Hangtime.Engine.Physics;

// The solver keeps the pairs of pieces whose boxes overlap in an open table of at least 16,384 slots, and walks every
// slot in every step: with the road's triangles out of the tree there are a few dozen pairs, and the walk of the empty
// slots was a sixteenth of a race. The table has no setting for its size, so it is made smaller here, by hand, while
// it holds few pairs; the solver grows it again as it fills, to its usual size. Should the solver's table ever be laid
// out otherwise, it is left as it is.
internal static partial class Simulation
{
    // Slots. A power of two, as the table takes its hash modulo the size.
    private const int FewPairSlots = 1024;

    private static readonly FieldInfo? PairTable =
        typeof(DynamicTree).GetField("potentialPairs", BindingFlags.NonPublic | BindingFlags.Instance);

    private static readonly FieldInfo? PairSlots = PairTable?.FieldType.GetField("Slots");

    private static readonly FieldInfo? PairCount =
        PairTable?.FieldType.GetField("count", BindingFlags.NonPublic | BindingFlags.Instance);

    // Each slot holds two ids in eight bytes, the smaller first, or zero when empty.
    private static readonly bool CanShrinkPairs =
        PairSlots?.FieldType.GetElementType() is { IsValueType: true } slot
        && Marshal.SizeOf(slot) == sizeof(long)
        && PairCount?.FieldType == typeof(int);

    /// <summary>Moves the solver's pairs into a small table, if they are few and the table is large.</summary>
    private static void ShrinkPairs(DynamicTree tree)
    {
        (int size, int count) = tree.HashSetInfo;
        if (!CanShrinkPairs || size <= FewPairSlots || count * 4 > FewPairSlots)
            return;

        object table = PairTable!.GetValue(tree)!;
        var slots = (Array)PairSlots!.GetValue(table)!;
        Array smaller = Array.CreateInstance(slots.GetType().GetElementType()!, FewPairSlots);
        ReadOnlySpan<long> from = Unsafe.As<long[]>(slots);
        Span<long> to = Unsafe.As<long[]>(smaller);
        int kept = 0;
        foreach (long pair in from)
        {
            if (pair == 0)
                continue;

            // The table's own hash and probe, so that it finds the pair where it would have put it.
            int slot = HashCode.Combine((int)pair, (int)(pair >> 32)) & (FewPairSlots - 1);
            while (to[slot] != 0)
                slot = (slot + 1) & (FewPairSlots - 1);
            to[slot] = pair;
            kept++;
        }

        PairSlots.SetValue(table, smaller);
        PairCount!.SetValue(table, kept);
    }
}
