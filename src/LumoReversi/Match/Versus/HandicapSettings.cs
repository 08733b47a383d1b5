namespace LumoReversi.Match.Versus;

/// <summary>The chosen handicap; stepping through the choices wraps around at both ends.</summary>
public sealed class HandicapSettings
{
    private const int Choices = (int)Handicap.White_FourStones + 1;

    private Handicap _handicap;

    public void HandicapNext() => Step(1);

    public void HandicapPrev() => Step(-1);

    public Handicap GetHandicap() => _handicap;

    public string GetHandicapString() => Translations.Get($"Handicap_{_handicap}");

    private void Step(int by) => _handicap = (Handicap)(((int)_handicap + by + Choices) % Choices);
}
