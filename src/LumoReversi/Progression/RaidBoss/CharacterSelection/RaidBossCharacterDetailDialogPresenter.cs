using LumoReversi.Progression.Characters.Detail;
using LumoReversi.Progression.Characters.Status;

namespace LumoReversi.Progression.RaidBoss.CharacterSelection;

/// <summary>A character's details together with the level and strength that it would bring to a raid.</summary>
public sealed class RaidBossCharacterDetailDialogPresenter : CharacterDetailDialogPresenter
{
    private readonly CharacterStatusPresenter _characterStatusPresenter;

    public RaidBossCharacterDetailDialogPresenter()
        : this(new CharacterStatusPresenter())
    {
    }

    private RaidBossCharacterDetailDialogPresenter(CharacterStatusPresenter status)
        : base(new RaidBossCharacterDetailDialogView(status)) => _characterStatusPresenter = status;

    public override void Show(int dataIndex, int characterId)
    {
        base.Show(dataIndex, characterId);
        _characterStatusPresenter.Show(characterId);
    }
}

/// <summary>The usual details with the status panel under them.</summary>
public sealed class RaidBossCharacterDetailDialogView(Widget statusPanel) : CharacterDetailDialogView(statusPanel);
