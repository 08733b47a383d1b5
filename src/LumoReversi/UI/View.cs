namespace LumoReversi.UI;

/// <summary>Base of the classes that say what is on a screen; what it does is up to the presenter beside it.</summary>
public abstract class View : Widget;
