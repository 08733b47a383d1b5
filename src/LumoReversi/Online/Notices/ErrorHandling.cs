using LumoReversi.Play.Navigation;

namespace LumoReversi.Online.Notices;

/// <summary>The way out of a network error that nothing can mend.</summary>
public sealed class ErrorHandling
{
    /// <summary>Loads the home scene again, which ends the connection, the lobby and the match.</summary>
    public void FatalError() => SceneManager.Current.Load(SceneNames.HomePath);
}
