/*
 * Plays scripted scenes, stories and the tutorial to their end and checks the lines, speakers and
 * figures on the way. WithLines builds a phone with a small script table and three texts. The
 * tests of scenes and stories add page or view files, start the presenter and tap Next until the
 * home screen is back. Lines or files that cannot be used are part of the tests: play must go on
 * and the log must tell why.
 */
using LumoReversi.Progression.Story;
using LumoReversi.Progression.Story.Tutorials;
using LumoReversi.Progression.Story.Viewer;

namespace LumoReversi.Tests.Progression.Story;

public sealed class ScenarioTests
{
    private const int Scenario = 7;

    [Fact]
    public void A_scene_plays_its_own_rows_in_table_order_and_keeps_its_page_on_a_bad_view_id()
    {
        // The text ids run 3, 1 within scene 7, so sorting by id would show. The row of scene 8
        // must be left out, and the last row asks for view 2 where only 0 and 1 exist.
        using var phone = WithLines("3,7,1,1,,", "2,8,1,0,,", "1,7,2,2,,");
        phone.WriteResource(
            "Scenario/Pages/ScenarioPages_7.json", """{ "pages": [{}, { "background": "Textures/Backgrounds/shop" }] }""");
        phone.Do(() => phone.Find<ScenarioPresenter>().Initialize(Scenario));
        Assert.Equal(["three", "Tiwen"], phone.Texts.Take(2));

        phone.Tap("Next");
        phone.Log.ExpectError("Invalid scenarioViewID: 2. It should be between 0 and 1.");
        Assert.Equal(["one", "Corva"], phone.Texts.Take(2));

        phone.Tap("Next");
        Assert.True(phone.CanTap("Game"));
    }

    /// <summary>
    /// Null stands for no file at all. The broken file also logs a parse error, but both cases end
    /// with the same message and the home screen.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("{ broken")]
    public void A_scene_without_usable_pages_is_skipped(string? file)
    {
        using var phone = WithLines("1,7,1,0,,");
        if (file is not null)
        {
            phone.WriteResource("Scenario/Pages/ScenarioPages_7.json", file);
            phone.Log.AllowError("invalid start");
        }

        phone.Do(() => phone.Find<ScenarioPresenter>().Initialize(Scenario));

        Assert.Contains("ScenarioPages not found. scenario no=7", phone.Log.Lines);
        Assert.True(phone.CanTap("Game"));
    }

    [Fact]
    public void A_story_moves_its_figures_survives_a_missing_view_and_leaves_nothing_behind()
    {
        // The second row names a view without a file, and only the first row gives a speaker's
        // name.
        using var phone = WithLines("1,7,1,0,character_id_1_name,a", "2,7,1,0,,missing", "3,7,1,0,,b");
        phone.WriteResource("Scenario/a.json", """
            { "background": "Textures/Backgrounds/shop",
              "characters": [{ "name": "hero", "image": "Textures/Characters/tiwen" }] }
            """);
        phone.WriteResource("Scenario/b.json", """
            { "characters": [
                { "name": "hero", "image": "Textures/Characters/pip", "position": { "x": 5, "y": 6, "z": 7 }, "scale": 3 }] }
            """);
        var (story, view) = (phone.Find<StoryPresenter>(), phone.Find<StoryView>());
        phone.Do(() => story.Initialize(Scenario));
        phone.Do(story.Show);

        phone.Tap("Next");
        phone.Log.ExpectError("Failed to load scenario JSON at path: Scenario/missing");
        // The line whose view is missing is not shown; the text and speaker before it stay until
        // the next tap.
        Assert.Equal(["one", "Tiwen"], phone.Texts.Take(2));

        phone.Tap("Next");
        var hero = (Image)Assert.Single(view.Figures.Children);
        // Both views call their figure hero, so the second one moves and scales the figure already
        // there, which keeps its first picture. The z of the position is dropped. View b names no
        // background, so the shop stays.
        Assert.Equal(("Textures/Characters/tiwen", new Vector2(5, 6), 3f), (hero.Sprite!.Name, hero.Position, hero.Scale));
        Assert.Equal("Textures/Backgrounds/shop", view.BackgroundImage.Sprite!.Name);
        Assert.True(phone.Sees("three"));
        Assert.False(view.NameWindow.IsActive);

        phone.Tap("Next");
        Assert.Empty(view.Figures.Children);
        Assert.True(phone.CanTap("Game"));
    }

    /// <summary>
    /// Corva teaches only when the player is character 1, Tiwen, who would otherwise be teaching
    /// herself or himself; for 2 and 3 the teacher is Tiwen.
    /// </summary>
    [Theory]
    [InlineData(1, "Corva")]
    [InlineData(2, "Tiwen")]
    [InlineData(3, "Tiwen")]
    public void The_tutorial_is_taught_by_the_other_rival(int characterId, string teacher)
    {
        using var phone = Phone.AtHome();
        CharacterSaveDataManager.Instance.SetCurrentCharacterId(characterId);
        phone.Do(phone.Find<TutorialPresenter>().Initialize);

        Assert.Equal(teacher, phone.Find<TalkUIView>().NameText.Value);
        Assert.True(phone.ReadToEnd() >= TutorialPages.Build().Length);
    }

    /// <summary>
    /// Each row follows the header's column order. The text of a line is found by its text_id, so
    /// id 3 reads three.
    /// </summary>
    private static Phone WithLines(params string[] rows) => Phone.AtHome(new()
    {
        Resources =
        {
            ["Master/scenario_master.csv"] =
                string.Join('\n', ["text_id,senario_no,character_id,view_id,character_name,view_path", .. rows]),
            ["Localization/lines.json"] = """
                { "senario_text_id_1": { "en": "one" }, "senario_text_id_2": { "en": "two" },
                  "senario_text_id_3": { "en": "three" } }
                """,
        },
    });
}
