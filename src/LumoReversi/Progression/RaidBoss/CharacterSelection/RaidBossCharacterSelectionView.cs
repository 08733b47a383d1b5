/*
 * Switches between a fighter's portrait and a notice that nobody can join, with the portrait
 * itself as the only state: null means nobody. The showcase is added hidden, so it appears only
 * once SetFighter receives a portrait.
 */
using LumoReversi.Progression.Characters;
using LumoReversi.Progression.Stages;
using LumoReversi.UI;

namespace LumoReversi.Progression.RaidBoss.CharacterSelection;

/// <summary>The chosen fighter before the raid's backdrop, or the news that nobody can join.</summary>
public sealed class RaidBossCharacterSelectionView : View
{
    private readonly CharacterShowcase _showcase = new();
    private readonly Widget _nobody = Kit.EmptyState("miso", "key_RaidNoPlayableCharacter");

    public RaidBossCharacterSelectionView() =>
        Add(Kit.Page(new StageBackdrop(), Kit.Heading("key_RaidChooseCharacter"), backButton: null, _showcase.Hidden(), _nobody));

    public void SetFighter(Sprite? portrait)
    {
        _showcase.Portrait.Sprite = portrait;
        _showcase.SetActive(portrait is not null);
        _nobody.SetActive(portrait is null);
    }
}
