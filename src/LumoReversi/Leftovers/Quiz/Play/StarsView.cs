/*
 * Puts each full star directly before its empty counterpart in one row. The two are separate
 * images, so whoever shows one must hide the other.
 */
namespace LumoReversi.Leftovers.Quiz.Play;

/// <summary>Three places, each with a full and an empty star.</summary>
public sealed class StarsView : Widget
{
    public StarsView() => Add(Plain.Row(Star1, EmptyStar1, Star2, EmptyStar2, Star3, EmptyStar3));

    public Image Star1 { get; } = Plain.Image();

    public Image Star2 { get; } = Plain.Image();

    public Image Star3 { get; } = Plain.Image();

    public Image EmptyStar1 { get; } = Plain.Image();

    public Image EmptyStar2 { get; } = Plain.Image();

    public Image EmptyStar3 { get; } = Plain.Image();
}
