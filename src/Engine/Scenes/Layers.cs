namespace Hangtime.Engine.Scenes;

/// <summary>Up to 32 named groups of objects, which cameras and the physics pick by <see cref="LayerMask"/>.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Drawn over every camera, in window pixels from the bottom left corner.</summary>
    public const int Overlay = 1;

    public const int Limit = 32;

    private static readonly List<string> Names = [nameof(Default), nameof(Overlay)];

    /// <summary>The layer of that name, which is made if it is new.</summary>
    public static int Named(string name)
    {
        if (Names.IndexOf(name) is var known and >= 0)
            return known;
        if (Names.Count == Limit)
            throw new InvalidOperationException($"There is no layer left for '{name}'.");

        Names.Add(name);
        return Names.Count - 1;
    }
}

public readonly record struct LayerMask(int Bits)
{
    public static LayerMask All => new(-1);

    public static LayerMask None => default;

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public static LayerMask operator &(LayerMask a, LayerMask b) => new(a.Bits & b.Bits);

    public static LayerMask operator ~(LayerMask mask) => new(~mask.Bits);

    public static LayerMask Of(params ReadOnlySpan<int> layers)
    {
        int bits = 0;
        foreach (int layer in layers)
            bits |= 1 << layer;
        return new LayerMask(bits);
    }

    public bool Has(int layer) => (Bits >> layer & 1) != 0;
}
