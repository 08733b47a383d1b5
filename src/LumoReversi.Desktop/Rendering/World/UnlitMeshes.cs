namespace LumoReversi.Desktop.Rendering.World;

/// <summary>Adds small meshes that show as painted to the running batch.</summary>
internal static class UnlitMeshes
{
    public static void Draw(Mesh mesh, in Matrix4x4 toWorld, uint texture, Color color, float glow)
    {
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        SetColor(color, glow);
        foreach (var index in mesh.Faces)
        {
            var vertex = mesh.Vertices[index];
            Emit(Vector3.Transform(vertex.Position, toWorld), vertex.TexturePoint);
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>Premultiplied, so that the opacity which glow takes away turns into added light.</summary>
    public static void SetColor(Color color, float glow) =>
        Rlgl.Color4f(color.R * color.A, color.G * color.A, color.B * color.A, color.A * (1 - glow));

    public static void Emit(Vector3 position, Vector2 texturePoint)
    {
        Rlgl.TexCoord2f(texturePoint.X, texturePoint.Y);
        Rlgl.Vertex3f(position.X, position.Y, position.Z);
    }
}
