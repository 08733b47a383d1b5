/*
 * Prints tables of win percentages, each from matches repeated over the seeds of the trials.
 * Story, Opening and Events choose stages and share Print, which crosses them with columns of
 * player and difficulty. Skills instead lets the characters duel each other on one phone, then
 * sets each against the last story stage. Failed trials yield no result, so the percentages cover
 * finished matches only.
 */
using LumoReversi.Data;
using LumoReversi.Data.Master.Events;
using LumoReversi.Data.Master.Stages;
using LumoReversi.Match.Rules;
using static LumoReversi.Benchmarks.Balance.Markdown;

namespace LumoReversi.Benchmarks.Balance;

/// <summary>How often the matches that are decided by stones are won.</summary>
internal sealed class StageReport(Catalogue catalogue, Trials trials)
{
    /// <summary>
    /// Stands in the field as an entrant's id beside the characters' own, so it must differ from
    /// all of them.
    /// </summary>
    private const int NoSkill = 0;
    private const int OpeningStages = 3;

    /// <summary>
    /// The order matters: Events takes the first four and so leaves out both Lunatic columns.
    /// </summary>
    private static readonly Column[] Columns =
    [
        new("Newcomer, Easy", Player.Newcomer, Difficulty.Easy),
        new("Middling, Easy", Player.Middling, Difficulty.Easy),
        new("Normal", Player.Middling, Difficulty.Normal),
        new("Hard", Player.Middling, Difficulty.Hard),
        new("Lunatic", Player.Middling, Difficulty.Lunatic),
        new("Expert, Lunatic", Player.Expert, Difficulty.Lunatic),
    ];

    public void Story() => Print("Story: % won", catalogue.Story, Columns);

    /// <summary>The tutorial and the first three stages, which a newcomer meets first, on their own for longer runs.</summary>
    public void Opening() => Print("Story: % won", catalogue.Story.Where(stage => stage.stage_no <= OpeningStages), Columns);

    public void Events() => Print(
        "Events: % won",
        catalogue.Events(EventType.LimitedTime, EventType.Daily).SelectMany(row => catalogue.Stages(row.event_id)),
        Columns[..4]);

    /// <summary>Every character meets every other with either colour, and a player who leaves the skill button alone.</summary>
    public void Skills()
    {
        List<(int Id, string Name)> field = [.. catalogue.Characters, (NoSkill, "No skill")];
        // Ordered pairs, so each two entrants meet twice with colours swapped: three entrants give
        // 6 pairings, each run for every seed. ToList keeps the results, since the row below goes
        // through them once per entrant and would otherwise replay all the matches each time.
        var duels = (from dark in field
                     from light in field
                     where dark != light
                     from result in trials.Run(phone => Duel(phone, dark.Id, light.Id))
                     select (Dark: dark.Id, Light: light.Id, Result: result)).ToList();
        var finale = catalogue.Story[^1];

        Table("Skills: % won", ["", .. field.Select(entrant => entrant.Name)]);
        // An entrant's share covers its duels on both sides, and the winning result depends on the
        // colour it had. A result that is a win for neither colour lowers the share of both.
        Row(["Middling, against all the others", .. field.Select(entrant => Percent(
            from duel in duels
            where duel.Dark == entrant.Id || duel.Light == entrant.Id
            select duel.Result == (duel.Dark == entrant.Id ? GameResult.BlackWin : GameResult.WhiteWin)))]);
        // The character is passed to Run, which makes it the current one in the save before the
        // match. The closing dash fills the "No skill" column, which has no character to play.
        Row([$"Expert, {finale.stage_name} on Lunatic", .. catalogue.Characters.Select(character =>
            Percent(trials.Run(phone => trials.Wins(phone, Player.Expert, finale, Difficulty.Lunatic), character.Id))), "-"]);
    }

    private GameResult Duel(Phone phone, int darkId, int lightId)
    {
        phone.StartTwoPlayers(CharacterOf(darkId), CharacterOf(lightId));
        // Null lets both sides use their skills. The two sides are never both without one, because
        // the pairs exclude an entrant meeting itself.
        PlayerTurn? abstainer = darkId == NoSkill ? PlayerTurn.Dark : lightId == NoSkill ? PlayerTurn.Light : null;
        return trials.Play(phone, Player.Middling with { SideWithoutSkill = abstainer });

        // The side without a skill still needs a character to start the match; the abstainer keeps
        // it from using that one's skill.
        static int CharacterOf(int id) => id == NoSkill ? GameConstants.CharacterId_Tiwen : id;
    }

    private void Print(string title, IEnumerable<StageData> stages, Column[] columns)
    {
        Table(title, ["Level", .. columns.Select(column => column.Title)]);
        foreach (var stage in stages)
        {
            // Lazy: the matches are played when the row below is built, once per column.
            var rates = columns
                .Select(column => trials.Run(phone => trials.Wins(phone, column.Player, stage, column.Difficulty)));
            Row([catalogue.NameOf(stage), .. rates.Select(Percent)]);
        }
    }

    private sealed record Column(string Title, Player Player, Difficulty Difficulty);
}
