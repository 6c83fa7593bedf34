namespace Hangtime.Content.Catalogues;

/// <summary>A car's line in the catalogue. Each stat is given stock and at its best.</summary>
/// <param name="Place">
/// In the garage, which goes slowest first. Places need not follow on from one another, so that a new car can go
/// between two.
/// </param>
/// <param name="Stars">Its class, from 1 to 5.</param>
internal sealed record CarLine(
    int Place,
    int Stars,
    Price Price,
    (int Stock, int Best) TopSpeed,
    (int Stock, int Best) Acceleration,
    (int Stock, int Best) Handling,
    (int Stock, int Best) Nitro);
