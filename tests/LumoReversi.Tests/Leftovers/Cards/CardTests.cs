/*
 * Tests the parts of the card games: the names built from suit and rank, the two factories that
 * use such names to find templates or pictures, and the timed lock of the interface. The factories
 * run on a simulated phone holding just a few resources, so the missing ones show how failure is
 * reported.
 */
using LumoReversi.Leftovers.Cards;
using LumoReversi.Leftovers.Cards.Memory;

namespace LumoReversi.Tests.Leftovers.Cards;

public sealed class CardTests
{
    /// <summary>
    /// Ranks 1 and 11 to 13 become letters, while 10 stays a number. Templates and pictures name
    /// the suits differently, and a value outside the suits, such as 4, leaves out the suit's
    /// folder and prefix.
    /// </summary>
    [Theory]
    [InlineData(12, CardSute.Heart, "Hearts/Heart_Q", "hearts_Q")]
    [InlineData(10, CardSute.Spade, "Spades/Spade_10", "pikes_10")]
    [InlineData(13, CardSute.Clover, "Clubs/Club_K", "clovers_K")]
    [InlineData(1, (CardSute)4, "A", "A")]
    public void A_path_is_made_of_suit_and_rank(int number, CardSute suit, string template, string texture)
    {
        Assert.Equal($"Prefabs/2D/{template}", CardTextureNameBuilder.GetCardTemplateName(number, suit));
        Assert.Equal($"Images/Front/{texture}", CardTextureNameBuilder.GetSolitaireCardTextureName(number, suit));
    }

    [Fact]
    public void Only_a_card_with_a_template_is_made()
    {
        var game = new GameDefinition
        {
            FirstScene = "Table",
            Scenes = [new("Table", () => [])],
            Templates = new Dictionary<string, Func<SceneObject>> { ["Prefabs/2D/Hearts/Heart_J"] = () => new Widget() },
        };
        using var phone = Phone.NewInstall(new PhoneOptions { Game = game });
        var factory = new CardFactory(phone.App.Scenes.Main);

        factory.CreateCard(11, CardSute.Heart, "Jack", isOpen: true);
        // Only the jack has a template, so this call returns null and logs the path it looked for.
        Assert.Null(factory.CreateCard(2, CardSute.Heart, "Two", isOpen: true));

        Assert.True(phone.Find<Card>() is { Name: "Jack", Number: 11, Sute: CardSute.Heart, Scale: 0.5f, Yaw: 180 });
        phone.Log.ExpectError("cardPrefabName=Prefabs/2D/Hearts/Heart_2, number=2, cardSute=Heart");
    }

    [Fact]
    public void A_card_gets_its_face_unless_the_picture_is_missing_or_empty()
    {
        var factory = new SpriteCardFactory(() => new Card());
        // Three cases for three cards: the ace has a picture, the two has an empty file and the
        // three has none.
        var pictures = new PhoneOptions
        {
            Resources = { ["Images/Front/hearts_A.svg"] = "<svg/>", ["Images/Front/hearts_2.svg"] = "" },
        };
        using var phone = Phone.Blank(() => [factory], pictures);

        Array.ForEach([1, 2, 3], number => factory.CreateCard(number, CardSute.Heart));

        var faces = phone.App.Scenes.FindAll<Card>().Select(card => card.SpriteRenderer.Sprite?.Name);
        // All three cards are made, and a missing face shows only as null.
        Assert.Equal(["Images/Front/hearts_A", null, null], faces);
        phone.Log.ExpectError("sprite is null, textureName=Images/Front/hearts_2");
        phone.Log.ExpectError("textureName=Images/Front/hearts_3");
    }

    [Fact]
    public void The_lock_reports_its_end_but_stays_until_it_is_lifted()
    {
        var ui = new UIManager();
        ui.lockUI(0.25f);

        // The times add up to 0.1, 0.2 and 0.3, so only the third update passes the 0.25 of the
        // lock.
        Assert.Equal([false, false, true], new[] { ui.Update(0.1f), ui.Update(0.1f), ui.Update(0.1f) });
        // Reaching the end only returns true; the caller still has to lift the lock.
        Assert.True(ui.isLockUI());
        ui.unlockUI();
        Assert.False(ui.isLockUI());
    }
}
