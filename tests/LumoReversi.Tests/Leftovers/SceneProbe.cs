namespace LumoReversi.Tests.Leftovers;

/// <summary>Follows a leftover screen into the scenes that the game does not have.</summary>
internal static class SceneProbe
{
    /// <summary>Asserts that the scene was asked for, which shows as the error about its absence.</summary>
    public static void ExpectLoadOf(this Phone phone, string scene)
    {
        phone.Step(2);
        phone.Log.ExpectError($"Scene not found: {scene}");
    }
}
