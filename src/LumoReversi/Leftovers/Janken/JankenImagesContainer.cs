/*
 * Holds three images and leaves exactly one of them active, chosen anew at start and on each call
 * to UpdateRandom.
 */
namespace LumoReversi.Leftovers.Janken;

/// <summary>Shows the picture of one hand, picked at random.</summary>
public sealed class JankenImagesContainer : Widget
{
    public JankenImagesContainer() => Add([.. Images]);

    public IReadOnlyList<Image> Images { get; } = [Plain.Image(), Plain.Image(), Plain.Image()];

    public void UpdateRandom()
    {
        var picked = GameRandom.Range(0, Images.Count);
        // The loop visits all the images so that the previous pick is switched off too.
        for (var i = 0; i < Images.Count; i++)
        {
            Images[i].SetActive(i == picked);
        }
    }

    protected override void Start() => UpdateRandom();
}
