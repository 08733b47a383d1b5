/*
 * Reads the master tables once from a phone that lives only as long as the constructor, and keeps
 * them for the reports. Stages are picked by event id, the story being the stages of no event, and
 * events by their type.
 */
using LumoReversi.Data;
using LumoReversi.Data.Master.Characters;
using LumoReversi.Data.Master.Events;
using LumoReversi.Data.Master.Goods;
using LumoReversi.Data.Master.Stages;

namespace LumoReversi.Benchmarks.Balance;

/// <summary>The shipped tables, as the reports go through them.</summary>
internal sealed class Catalogue
{
    private readonly EventMaster _events;
    private readonly StageData[] _stages;

    public Catalogue()
    {
        using var phone = Phone.AtHome();
        _events = phone.Get<EventMaster>();
        // Only the first row of each pair of number and level is kept, so a repeated pair is not
        // measured twice.
        _stages = [.. phone.Get<StageMaster>().GetDataList().DistinctBy(stage => (stage.stage_no, stage.stage_level))];
        Rewards = phone.Get<RewardMaster>();
        Products = phone.Get<ShopMaster>().GetList();
        Items = phone.Get<ItemMaster>();
        // Ids from the Zako constant upwards are left out.
        Characters = [.. phone.Get<CharacterMaster>().GetDataList()
            .Where(character => character.character_id < GameConstants.Characterid_Zako)
            .Select(character => (character.character_id, Translations.Get(character.name)))];
    }

    public RewardMaster Rewards { get; }

    public ItemMaster Items { get; }

    public List<LumoShopData> Products { get; }

    public List<(int Id, string Name)> Characters { get; }

    public List<StageData> Story => Stages(GameConstants.EventId_None);

    public List<StageData> Stages(int eventId) => [.. _stages.Where(stage => stage.event_id == eventId)];

    public IEnumerable<LumoEventData> Events(params EventType[] types) =>
        _events.GetDataList().Where(row => types.Contains((EventType)row.event_type));

    /// <summary>
    /// An id without an event row gives false.
    /// </summary>
    public bool IsDungeon(int eventId) => _events.GetEvent(eventId) is { event_type: (int)EventType.Dungeon };

    /// <summary>
    /// Without an event the name would begin with a space, which the trim removes.
    /// </summary>
    public string NameOf(StageData stage) => $"{_events.GetEvent(stage.event_id)?.event_name} {stage.stage_name}".Trim();
}
