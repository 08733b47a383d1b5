using LumoReversi.Play.Navigation;

namespace LumoReversi.Progression.RaidBoss.CharacterSelection;

/// <summary>The scene in which the player chooses who fights the current raid.</summary>
public sealed class RaidBossCharacterSelectionScene : OverlayScene
{
    private readonly RaidBossCharacterSelectionPresenter _raidBossCharacterSelectionPresenter = new();

    public RaidBossCharacterSelectionScene() => Add(_raidBossCharacterSelectionPresenter);

    public static IEnumerable<SceneObject> Build() => [new RaidBossCharacterSelectionScene()];

    protected override void Start() => _raidBossCharacterSelectionPresenter.Show();
}
