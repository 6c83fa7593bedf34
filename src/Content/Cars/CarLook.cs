namespace Hangtime.Content.Cars;

/// <summary>One copy of a car's body, without wheels. Each renderer is on a child of the root, at its origin.</summary>
public sealed class CarLook
{
    public required SceneObject Root { get; init; }

    /// <summary>The material of the body and of the loose part that takes the player's colour.</summary>
    public required Material Paint { get; init; }

    public required MeshRenderer Body { get; init; }

    public required MeshRenderer Glass { get; init; }

    /// <summary>The wing or bumper that a crash can knock off.</summary>
    public required MeshRenderer LoosePart { get; init; }

    public required CarLamp HeadLamps { get; init; }

    public required CarLamp BrakeLamps { get; init; }

    public required CarLamp ReverseLamps { get; init; }

    public required CarLamp LeftIndicators { get; init; }

    public required CarLamp RightIndicators { get; init; }
}

/// <summary>Lamps that light together, and the colour that they glow with.</summary>
public sealed record CarLamp(MeshRenderer Renderer, Color Lit)
{
    public void Switch(bool on) => Renderer.Overrides.Set(Material.Names.Glow, on ? Lit : Renderer.Material.Glow);
}
