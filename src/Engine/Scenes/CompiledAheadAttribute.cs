namespace Hangtime.Engine.Scenes;

/// <summary>
/// Marks a type whose code first runs well into a race, at the green light, the first overtaking, gear shift or dent,
/// so that the race compiles it while the level loads rather than in the middle of play. The mark stays on the few
/// types where the race was found compiling: compiling all the code of everything a race holds took over half a
/// second and thousands of methods the race never calls.
/// </summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = false)]
public sealed class CompiledAheadAttribute : Attribute;
