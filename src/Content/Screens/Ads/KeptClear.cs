namespace Hangtime.Content.Screens;

/// <summary>
/// A part of a screen that no ad board may cover, such as its title. Controls need no mark: the boards keep clear of
/// every control that the player could use.
/// </summary>
public sealed class KeptClear : Component;
