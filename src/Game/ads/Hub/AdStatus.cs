namespace Base.Ads;

/// <summary>One status change of one ad, as a network reports it.</summary>
public readonly record struct AdStatus(
    AdMediation Mediation, AdType AdType, AdEvent AdEvent, string PlacementName, string ItemName, string AdUnitId,
    string AdNetwork);
