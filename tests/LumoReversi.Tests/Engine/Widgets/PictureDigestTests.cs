/*
 * Checks that the digest of the picture changes when something visible changes and stays the same
 * when nothing visible does. The tests either compare DigestPicture before and after stepping the
 * phone, or let CountNewPictures count over a run of frames. xUnit makes a new instance of the
 * class for each test case, so the widget fields start fresh, and NewScreen joins them into one
 * screen. The tests of hovering, particles, the caret and ambient motion build small screens of
 * their own.
 */
using RectangleF = System.Drawing.RectangleF;
using LumoReversi.UI.Motion;

namespace LumoReversi.Tests.Engine.Widgets;

public sealed class PictureDigestTests
{
    private static readonly TextStyle Style = new(30, Color.White);

    private readonly Image _picture = new Image { Sprite = new Sprite("a", null) }.Sized(100, 100);
    private readonly Text _caption = new Text(Style) { Value = "Hello" }.Sized(200, 50);
    private readonly Panel _panel = new Panel { Surface = Surface.Flat(Color.Black, 8) }.Sized(300, 300);
    private readonly MeshObject _tile = new(Mesh.Tile) { Material = new Material(null) };
    private readonly WorldText _label = new(Style) { Value = "3" };
    private readonly ParticleSystem _glow = new(new Emitter(ParticleShape.Glow, Color.White, 1));
    private readonly WorldView _view = new WorldView().Sized(400, 400);
    private readonly Image _speck = new Image { Sprite = new Sprite("b", null) }.Sized(10, 10);
    private readonly Widget _hidden = new();

    /// <summary>
    /// Only the keys go into the theory, so each case is listed by a readable name and looks its
    /// action up again in ChangeOf.
    /// </summary>
    public static TheoryData<string> Changes => [.. ChangeOf.Keys];

    /// <summary>
    /// The table is static while the widgets belong to one test case, so each action is handed the
    /// instance whose widgets it changes. An entry added here becomes a test case by itself,
    /// through Changes.
    /// </summary>
    private static Dictionary<string, Action<PictureDigestTests>> ChangeOf { get; } = new()
    {
        ["a widget moves"] = test => test._panel.Position += Vector2.UnitX,
        ["a widget is resized"] = test => test._panel.Size += Vector2.UnitY,
        ["a widget grows"] = test => test._panel.Scale = 1.1f,
        ["a widget turns"] = test => test._panel.Rotation = 5,
        ["a widget fades"] = test => test._panel.Alpha = 0.5f,
        ["a widget is hidden"] = test => test._caption.SetActive(false),
        ["a widget is added"] = test => test._panel.Add(new Widget()),
        ["widgets change places"] = test => test._caption.SetSiblingIndex(0),
        ["a tint changes"] = test => test._picture.Tint = Color.Black,
        ["a gauge fills"] = test => test._picture.FillAmount = 0.5f,
        ["a light is added"] = test => test._picture.IsAdditive = true,
        ["a picture changes"] = test => test._picture.Sprite = new Sprite("c", null),
        ["a picture is cropped"] = test => test._picture.Crop = new RectangleF(0, 0, 0.5f, 1),
        ["a text changes"] = test => test._caption.Value = "Hello!",
        ["a text changes colour"] = test => test._caption.SetColor(Color.Black),
        ["a surface changes"] = test => test._panel.Surface = Surface.Flat(Color.White, 8),
        ["the camera moves"] = test => test._view.Camera = test._view.Camera with { Zoom = 90 },
        ["the lamp moves"] = test => test._view.Lighting = test._view.Lighting with { LampPosition = Vector3.One },
        ["a mesh moves"] = test => test._tile.LocalPosition = Vector3.UnitY,
        ["a mesh turns"] = test => test._tile.Rotation = WorldObject.Euler(0, 0, 90),
        ["a mesh changes its material"] = test => test._tile.Material = new Material(null) { Glow = 1 },
        ["a mesh fades"] = test => test._tile.Alpha = 0.5f,
        ["a label in the world changes"] = test => test._label.Value = "4",
        ["sparks are blown"] = test => test._glow.Drift = Vector3.UnitX,
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Whatever_changes_on_screen_changes_the_digest(string change)
    {
        using var phone = NewScreen();
        var before = phone.App.DigestPicture();

        // The widgets are already on the phone's screen, so the change reaches the picture with
        // the next step.
        ChangeOf[change](this);
        phone.Step();

        Assert.NotEqual(before, phone.App.DigestPicture());
    }

    [Fact]
    public void What_nobody_can_see_leaves_the_digest_as_it_was()
    {
        using var phone = NewScreen();
        var before = phone.App.DigestPicture();

        phone.Step(10);
        // The speck sits in _hidden, which NewScreen switched off, so its move cannot be seen.
        _speck.Position += Vector2.UnitX;
        _panel.Alpha = 0;
        phone.Step();
        // The reference is taken with the panel at alpha 0. The caption is the panel's child, so
        // neither moving the panel nor changing the caption's text may alter it.
        var faded = phone.App.DigestPicture();
        _panel.Position += Vector2.UnitX;
        _caption.Value = "Hidden";
        phone.Step();
        Assert.Equal(faded, phone.App.DigestPicture());

        _panel.Alpha = 1;
        phone.Step();
        // The panel is opaque again but stands one unit further right, and its caption now reads
        // "Hidden", so the first digest must not come back.
        Assert.NotEqual(before, phone.App.DigestPicture());
        // _hidden is the last of the three roots and the backdrop is its last child, added after
        // the speck. Once shown, the backdrop covers the panel and the speck alike, so moving both
        // back leaves the digest as it was.
        phone.Do(() => _hidden.Add(new Image { Sprite = new Sprite("sky", null), IsBackdrop = true }));
        _hidden.SetActive(true);
        phone.Step();
        var covered = phone.App.DigestPicture();
        _panel.Position -= Vector2.UnitX;
        _speck.Position -= Vector2.UnitX;
        phone.Step();
        Assert.Equal(covered, phone.App.DigestPicture());

        // This moves the backdrop itself, which is in sight, unlike what lies beneath it.
        _hidden.Position += Vector2.UnitX;
        phone.Step();
        Assert.NotEqual(covered, phone.App.DigestPicture());
    }

    [Fact]
    public void A_tween_changes_the_picture_in_every_frame_until_it_ends()
    {
        using var phone = NewScreen();
        phone.Do(() => _panel.MoveTo(new Vector2(0, 300), 0.5f));

        // Half a second at 20 frames a second is 10 changed frames; the other 10 of the 20 show
        // the panel at rest.
        Assert.Equal(10, phone.CountNewPictures(frames: 20, secondsEach: 1 / 20f));
    }

    [Fact]
    public void Hovering_changes_the_picture_only_over_something_that_shows_it()
    {
        var look = new ButtonLook(Surface.Flat(Color.Black), Surface.Flat(Color.White), Surface.Flat(Color.White), null);
        var button = new Button(look).Sized(100, 100).At(200, 0);
        // Only the button on the right has a look with differing surfaces. The plain one on the
        // left has nothing to show when the pointer is over it.
        using var phone = Phone.Blank(() => [button, new Button().Sized(100, 100).At(-200, 0)]);
        var before = phone.App.DigestPicture();

        phone.App.Input.MovePointer(new Vector2(-200, 0));
        phone.Step();
        Assert.Equal(before, phone.App.DigestPicture());

        phone.App.Input.MovePointer(new Vector2(200, 0));
        phone.Step();
        Assert.NotEqual(before, phone.App.DigestPicture());
    }

    [Fact]
    public void Particles_change_the_picture_while_they_move_and_not_once_they_shine_steadily_or_have_burnt_out()
    {
        var steady = new ParticleSystem(new Emitter(ParticleShape.Glow, Color.White, 1));
        var looping = new ParticleSystem(new Emitter(ParticleShape.Spark, Color.White, 1) { Life = 1, Count = 4 });
        var burst = new ParticleSystem(new Emitter(ParticleShape.Ring, Color.White, 1) { Life = 1, IsBurst = true });
        var view = new WorldView().Sized(400, 400);
        using var phone = Phone.Blank(() => [view.With(steady, looping, burst)]);

        // With the looping system off, only the burst can change the picture. Its life of 1 second
        // is 20 frames of 1/20 second, and the range allows two either way. After that the steady
        // glow alone is left, and the next 20 frames bring nothing new.
        looping.SetActive(false);
        Assert.InRange(phone.CountNewPictures(frames: 60, secondsEach: 1 / 20f), 18, 22);
        Assert.Equal(0, phone.CountNewPictures(frames: 20, secondsEach: 1 / 20f));

        looping.SetActive(true);
        Assert.Equal(20, phone.CountNewPictures(frames: 20, secondsEach: 1 / 20f));
    }

    [Fact]
    public void A_caret_blinks_twice_a_second_in_an_empty_looking_field()
    {
        var field = new InputField(new Text(Style), new Text(Style) { Value = "ID" }) { Value = "12" }.Sized(300, 60);
        using var phone = Phone.Blank(() => [field]);

        // 120 frames of 1/60 second are two seconds, in which two changes a second make 4. The
        // range allows one more or less, depending on where in its rhythm the count begins.
        Assert.InRange(phone.CountNewPictures(frames: 120, secondsEach: 1 / 60f), 3, 5);
    }

    [Fact]
    public void Ambient_motion_moves_at_its_own_rate_and_stands_while_the_game_is_paused()
    {
        using var phone = Phone.Blank(() => [new Sway(new Widget().Sized(10, 10))]);
        phone.Step();

        // About 30 new pictures in two seconds is 15 a second, or one in every four frames: the
        // sway does not ask for a new picture each frame.
        Assert.InRange(phone.CountNewPictures(frames: 120, secondsEach: 1 / 60f), 29, 31);

        phone.App.SetPaused(true);
        Assert.Equal(0, phone.CountNewPictures(frames: 120, secondsEach: 1 / 60f));
    }

    /// <summary>
    /// Joins the fields into three roots, in the order panel, view, _hidden, which the test with
    /// the backdrop relies on. It hands the fields themselves to the phone, so call it once per
    /// test. Ten steps pass before it returns, so a test's first digest is not that of the opening
    /// frame.
    /// </summary>
    private Phone NewScreen()
    {
        _hidden.SetActive(false);
        _view.Add(_tile, _label, _glow);
        var phone = Phone.Blank(() => [_panel.With(_picture, _caption), _view, _hidden.With(_speck)]);
        phone.Step(10);
        return phone;
    }
}
