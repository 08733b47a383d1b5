/*
 * Makes the disk refuse writes while the game runs and follows the notice about it until writing
 * works again. Each case pairs a cause and a language with the texts expected. The steps build on
 * each other: what was gained during the refusal has to reach the file with the first write that
 * succeeds.
 */
using LumoReversi.UI;

namespace LumoReversi.Tests.Journeys;

public sealed class UnwritableSaveJourneys
{
    [Theory]
    [InlineData(WriteFailure.NoSpace, Translations.English, "Your progress is not being saved", "The disk is full")]
    [InlineData(WriteFailure.NoPermission, Translations.English, "Your progress is not being saved", "may not be written")]
    [InlineData(WriteFailure.NoSpace, Translations.Japanese, "進行状況が保存されていません", "ディスクの空きがありません")]
    [InlineData(WriteFailure.NoPermission, Translations.Japanese, "進行状況が保存されていません", "書き込めません")]
    public void The_player_is_told_at_once_that_nothing_is_saved_and_why_and_when_it_is_again(
        WriteFailure refusal, string language, string warning, string reason)
    {
        var disk = new FakeDisk();
        using var phone = Phone.AtHome(new PhoneOptions { Disk = disk, Language = language });
        phone.Log.AllowError("Failed to write save.json");
        var save = Path.Combine(phone.DataFolder, "save.json");
        // The text of the last good save is kept for comparison, since a refused write must leave
        // the file exactly as it was.
        var before = File.ReadAllText(save);

        disk.Refusal = refusal;
        phone.GiveCharacters(GameConstants.CharacterId_Corva);
        phone.Step();

        Assert.True(phone.Sees(warning) && phone.Sees(reason));
        Assert.Equal(before, File.ReadAllText(save));
        // A refused write must not leave its temporary file behind either.
        Assert.Empty(Directory.GetFiles(phone.DataFolder, "*.tmp"));

        // The notice follows the player to another screen, and each write there tries again.
        phone.Tap("Characters");
        phone.PickCharacter(GameConstants.CharacterId_Corva);
        Assert.True(phone.Sees(warning) && phone.Sees(reason));
        Assert.Equal(before, File.ReadAllText(save));

        disk.Refusal = WriteFailure.None;
        // This choice causes the first write after the refusal ends, and that write replaces the
        // warning with the text that saving has resumed.
        phone.PickCharacter(GameConstants.CharacterId_Tiwen);
        Assert.False(phone.Sees(warning));
        Assert.True(phone.Sees(Translations.Get("key_SaveResumed")));
        // One second beyond the display time, so the notice must be gone.
        phone.Wait(SaveNoticeBanner.ResumedSeconds + 1);
        Assert.False(phone.Sees(Translations.Get("key_SaveResumed")));

        phone.Restart();
        CharacterSaveDataManager.Instance.LoadCharacters(out var roster);
        // Corva was given while nothing could be written, so finding her after the restart shows
        // that the later write carried the earlier change.
        Assert.Equal([GameConstants.CharacterId_Tiwen, GameConstants.CharacterId_Corva], roster.Select(owned => owned.id));
        Assert.Empty(Directory.GetFiles(phone.DataFolder, "*.tmp"));
    }
}
