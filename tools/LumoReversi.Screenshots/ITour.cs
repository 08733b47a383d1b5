namespace LumoReversi.Screenshots;

/// <summary>A walk through some screens, taking a picture of each. Every tour is run once in each language.</summary>
internal interface ITour
{
    void Run(Studio studio);
}
