using LumoReversi.Data;
using LumoReversi.Data.Master.Events;
using LumoReversi.Data.Master.Stages;
using static LumoReversi.Benchmarks.Balance.Markdown;

namespace LumoReversi.Benchmarks.Balance;

/// <summary>How often the matches that are decided by stones are won.</summary>
internal sealed class StageReport(Catalogue catalogue, Trials trials)
{
    private static readonly (string Title, Player Player, Difficulty Difficulty)[] Columns =
    [
        ("Newcomer, Easy", Player.Newcomer, Difficulty.Easy),
        ("Middling, Easy", Player.Middling, Difficulty.Easy),
        ("Normal", Player.Middling, Difficulty.Normal),
        ("Hard", Player.Middling, Difficulty.Hard),
        ("Lunatic", Player.Middling, Difficulty.Lunatic),
        ("Expert, Lunatic", Player.Expert, Difficulty.Lunatic),
    ];

    public void Story() => Print("Story: % won", catalogue.Story, Columns);

    public void Events() => Print(
        "Events: % won",
        catalogue.Events(EventType.LimitedTime, EventType.Daily).SelectMany(row => catalogue.Stages(row.event_id)),
        Columns[..4]);

    public void Skills()
    {
        var last = catalogue.Story[^1];
        Table("Skill against skill: % won by the row, as Dark", ["", .. catalogue.Characters.Select(rival => rival.Name), last.stage_name]);
        foreach (var (id, name) in catalogue.Characters)
        {
            Row([
                name,
                .. catalogue.Characters.Select(rival => Percent(trials.Run(phone => DarkWins(phone, id, rival.Id)))),
                Percent(trials.Run(phone => trials.Wins(phone, Player.Middling, last), id)),
            ]);
        }
    }

    private bool DarkWins(Phone phone, int darkId, int lightId)
    {
        phone.StartTwoPlayers(darkId, lightId);
        return trials.Play(phone, Player.Middling) == GameResult.BlackWin;
    }

    private void Print(string title, IEnumerable<StageData> stages, (string Title, Player Player, Difficulty Difficulty)[] columns)
    {
        Table(title, ["Level", .. columns.Select(column => column.Title)]);
        foreach (var stage in stages)
        {
            var rates = columns.Select(column => trials.Run(phone => trials.Wins(phone, column.Player, stage, column.Difficulty)));
            Row([catalogue.NameOf(stage), .. rates.Select(Percent)]);
        }
    }
}
