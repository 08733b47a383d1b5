/*
 * Loads scenes through LumoSceneManager and checks which ones are loaded and which one counts as
 * current. Home stays loaded beneath another scene with its title hidden, and BackToTitle takes
 * the upper scene away again.
 */
using LumoReversi.Play.Navigation;
using Place = LumoReversi.Play.Navigation.LumoSceneManager.Scene;

namespace LumoReversi.Tests.Play.Navigation;

public sealed class LumoSceneManagerTests
{
    [Theory]
    [InlineData(SceneNames.Shop, Place.Shop)]
    [InlineData(SceneNames.Equipment, Place.Equipment)]
    [InlineData(SceneNames.Character, Place.Character, Place.Character)]
    public void A_scene_lies_once_over_the_hidden_menus_until_the_way_back(string name, params Place[] loads)
    {
        using var phone = Phone.AtHome();
        var scenes = phone.Get<LumoSceneManager>();

        // The Character case loads the same place twice, and still only one such scene may lie
        // over Home.
        Array.ForEach(loads, place => phone.Await(() => scenes.Load(place)));
        Assert.Equal([SceneNames.Home, name], phone.App.Scenes.Loaded.Select(scene => scene.Name));
        Assert.False(phone.IsShowing<TitleScene>());

        phone.Do(scenes.BackToTitle);
        phone.Step();
        Assert.Single(phone.App.Scenes.Loaded);
        Assert.Equal(Place.Title, scenes.CurrentScene);
        Assert.True(phone.CanTap("Game"));
    }

    [Fact]
    public void An_unknown_scene_is_refused_and_does_not_become_the_current_one()
    {
        using var phone = Phone.NewInstall();
        var scenes = phone.Get<LumoSceneManager>();
        // Gives the refused load a current scene that it must leave alone; 99 is no place that
        // Load knows.
        phone.Await(() => scenes.Load(Place.Game));

        Assert.Throws<ArgumentOutOfRangeException>("scene", () => phone.Await(() => scenes.Load((Place)99)));

        Assert.Equal(Place.Game, scenes.CurrentScene);
    }
}
