/*
 * Connects the equipment screen: the back button, the row of slots and the portrait. Tapping a
 * slot opens the list presenter, which announces each change of equipment; this class answers by
 * reinitialising the slots, so they show what is saved now. The portrait is chosen once, in Awake,
 * from the selected character.
 */
using LumoReversi.Audio;
using LumoReversi.Play.Modes;
using LumoReversi.Play.Navigation;
using LumoReversi.Progression.Characters;
using LumoReversi.Progression.Equipment.Lists;
using LumoReversi.Progression.Equipment.Slots;
using LumoReversi.Progression.RaidBoss;
using LumoReversi.UI.Sprites;

namespace LumoReversi.Progression.Equipment;

/// <summary>The equipment screen: the character who is about to fight, and the slots that all characters share.</summary>
public sealed class EquipmentPresenter : Widget
{
    private readonly EquipmentSlotsPresenter _equipmentSlotsPresenter = new();
    private readonly EquipmentView _equipmentView;
    private LumoSceneManager _lumoSceneManager = null!;
    private CharacterSpriteCache _characterSpriteCache = null!;
    private CharacterIdHelper _characterIdHelper = null!;
    private RaidBossHelper _raidBossHelper = null!;
    [Inject] private EquipmentListPresenter _equipmentListPresenter = null!;

    public EquipmentPresenter() => _equipmentView = Add(new EquipmentView(_equipmentSlotsPresenter));

    [Inject]
    public void Construct(LumoSceneManager scenes, CharacterSpriteCache sprites, CharacterIdHelper ids, RaidBossHelper raids) =>
        (_lumoSceneManager, _characterSpriteCache, _characterIdHelper, _raidBossHelper) = (scenes, sprites, ids, raids);

    protected override void Awake()
    {
        _equipmentView.BackButton.OnClick(SoundConstants.SE_BackButton, _lumoSceneManager.BackToTitle);
        // The list calls its observers before it redraws its own header, and that header reads
        // from these slots, so they must be refreshed within this call.
        _equipmentListPresenter.OnEquipmentChangedObservable.Subscribe(_ => _equipmentSlotsPresenter.Initialize()).AddTo(this);
        // The raid character is asked for only if the event is a raid and a playable raid
        // character exists; in a raid without one, the ordinary selection is shown.
        var isRaid = _raidBossHelper.IsRaidBossMode(ReversiGameSettings.Instance.EventId)
            && _raidBossHelper.HasRaidBossPlayableCharacter();
        var characterId = _characterIdHelper.GetSelectedCharacterId(isRaid);
        _equipmentView.CharacterImage.Sprite = _characterSpriteCache.LoadOrReport(characterId);
    }
}
