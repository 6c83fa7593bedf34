/*
 * Compares vectors by straight-line distance, so one tolerance covers all three axes together.
 */
namespace Hangtime.Tests.Support;

public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float within = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but it was {actual}.");
}
