namespace LumoReversi.Audio;

/// <summary>Wires a button together with the sound it makes.</summary>
public static class ButtonSounds
{
    public static void OnClick(this Button button, string soundName, Action handler) => button.OnClick(() =>
    {
        SoundManager.Instance.PlaySE(soundName);
        handler();
    });
}
