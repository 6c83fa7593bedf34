namespace Hangtime.Playtest.Journey;

/// <summary>What the player uses to get round the screens: the pointer, the keyboard alone, or the pad alone.</summary>
internal enum Hands
{
    Pointer,
    Keys,
    Pad,
}
