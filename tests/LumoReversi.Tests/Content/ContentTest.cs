/*
 * Gathers the faults that a test finds in the tables and reports them together. Check adds a
 * message to a set, the Need methods turn a failed lookup into such a message, and Dispose, which
 * xUnit calls after each test, asserts that the set is empty. Derived tests read the tables
 * through Table and Each, from one phone that is loaded when the test object is built. A fault
 * does not stop the test, so code after a Check or Need must cope with the missing value.
 */
using System.Diagnostics.CodeAnalysis;
using LumoReversi.Data.StageParams;
using LumoReversi.Tests.Data.Master;

namespace LumoReversi.Tests.Content;

/// <summary>Base of the tests that walk the shipped data; a test fails at its end with every fault that it found.</summary>
public abstract class ContentTest : IDisposable
{
    private readonly Phone _phone = Tables.Loaded();
    /// <summary>
    /// As a set it reports a fault shared by many rows once, and its sorting keeps the report
    /// independent of row order.
    /// </summary>
    private readonly SortedSet<string> _faults = [];

    protected StageData[] Stages => Table<StageMaster>().GetDataList();

    public void Dispose()
    {
        // The phone goes first, because the assertion below may throw and would leave it
        // undisposed.
        _phone.Dispose();
        Assert.True(_faults.Count == 0, string.Join('\n', _faults));
    }

    /// <summary>
    /// The two stone ids are left out, so the remaining ids can be looked up in the item table. A
    /// stage without a parameter file gives an empty array.
    /// </summary>
    protected static Stage.Item[] BoardItemsOf(StageData stage) => (StageRule)stage.stage_rule == StageRule.Normal
        ? []
        : [.. ParamOf(stage)?.items.Where(item => item.itemID is not (Stage.Item.DarkStoneId or Stage.Item.LightStoneId)) ?? []];

    protected static StageParam? ParamOf(StageData stage) => Assets.LoadJson<StageParam>($"StageParam/{stage.stage_param_id}");

    protected T Table<T>()
        where T : notnull => _phone.Get<T>();

    protected void Check(bool holds, string fault)
    {
        if (!holds)
        {
            _faults.Add(fault);
        }
    }

    protected bool Need([NotNullWhen(true)] object? found, string what)
    {
        Check(found is not null, $"Missing: {what}");
        return found is not null;
    }

    protected void NeedTerms(params string[] terms) => Array.ForEach(
        terms, term => Need(Translations.Sources.FirstOrDefault(source => source.Terms.Contains(term)), $"term {term}"));

    protected void NeedPicture(string path) => Need(Assets.LoadSprite(path), $"picture {path}");

    protected void NeedCharacter(int id) => Need(Table<CharacterMaster>().FindCharacterData(id), $"character {id}");

    protected void NeedTrack(int id) => Need(Table<BGMMaster>().FindBGMData(id), $"track {id}");

    protected void NeedScenario(int no) => Need(Table<ScenarioMaster>().FindScenarioData(no), $"scenario {no}");

    protected void NeedStage(int no) => Need(Table<StageMaster>().FindStageData(no, 1), $"stage {no}");

    protected void NeedItem(int id) => Need(Table<ItemMaster>().FindItemData(id), $"item {id}");

    protected void NeedEvent(int id) => Need(Table<EventMaster>().GetEvent(id), $"event {id}");

    protected void NeedProduct(int id) => Need(Table<ShopMaster>().FindShopData(id), $"product {id}");

    protected void NeedDate(string text) => Check(MasterDate.TryParse(text, out _), $"Not a date: {text}");

    /// <summary>For the columns in which 0 means none.</summary>
    protected static void Optional(int id, Action<int> need)
    {
        if (id != 0)
        {
            need(id);
        }
    }

    protected void Each<TTable, TRow>(Action<TRow> check)
        where TTable : MasterTable<TRow>
        where TRow : class, new()
    {
        // Without this an empty table would pass, as no row would reach the check.
        Check(Table<TTable>().GetDataList().Length > 0, $"{typeof(TTable).Name} is empty");
        Array.ForEach(Table<TTable>().GetDataList(), check);
    }
}
