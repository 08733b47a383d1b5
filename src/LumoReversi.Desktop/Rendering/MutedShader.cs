namespace LumoReversi.Desktop.Rendering;

/// <summary>Draws what lies on a button that cannot act grey and dim, whatever its own colours are.</summary>
internal sealed class MutedShader : IDisposable
{
    private const string Fragment = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        out vec4 finalColor;

        void main()
        {
            // Premultiplied colours stay premultiplied: grey and darkening only scale them.
            vec4 texel = texture(texture0, fragTexCoord) * colDiffuse * fragColor;
            float grey = dot(texel.rgb, vec3(0.299, 0.587, 0.114));
            finalColor = vec4(mix(texel.rgb, vec3(grey), 0.85) * 0.62, texel.a);
        }
        """;

    private readonly Shader _shader = Raylib.LoadShaderFromMemory(null, Fragment);
    private bool _isOn;

    /// <summary>Switches the shader on or off before the next quad; the batch is flushed only at a change.</summary>
    public void Follow(bool isMuted)
    {
        if (isMuted == _isOn)
        {
            return;
        }

        _isOn = isMuted;
        if (isMuted)
        {
            Raylib.BeginShaderMode(_shader);
        }
        else
        {
            Raylib.EndShaderMode();
        }
    }

    public void Dispose() => Raylib.UnloadShader(_shader);
}
