using LumoReversi.Leftovers.CatTapping.Domain;

namespace LumoReversi.Leftovers.CatTapping;

/// <summary>Shows the number of correct taps.</summary>
public sealed class HeaderUI : Widget
{
    private Player _player = null!;
    private int? _shown;

    public HeaderUI() => Add(CorrectNum);

    public Text CorrectNum { get; } = Plain.Text();

    [Inject]
    public void Construct(Player player) => _player = player;

    protected override void Update()
    {
        if (_shown != _player.CorrectNum)
        {
            _shown = _player.CorrectNum;
            CorrectNum.Value = $"{_shown}";
        }
    }
}
