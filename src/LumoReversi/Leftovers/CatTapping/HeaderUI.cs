/*
 * Copies the player's count of correct taps into its text on each update, so Construct must have
 * supplied the player before the first one.
 */
using LumoReversi.Leftovers.CatTapping.Domain;

namespace LumoReversi.Leftovers.CatTapping;

/// <summary>Shows the number of correct taps.</summary>
public sealed class HeaderUI : Widget
{
    private Player _player = null!;

    public HeaderUI() => Add(CorrectNum);

    public ValueText<int> CorrectNum { get; } = new(count => $"{count}");

    [Inject]
    public void Construct(Player player) => _player = player;

    protected override void Update() => CorrectNum.Show(_player.CorrectNum);
}
