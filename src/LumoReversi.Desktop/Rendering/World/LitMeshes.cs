/*
 * Draws shaded meshes through one shader and one material that they all share. Light sets the
 * uniforms of a view and has to run before that view's Draw calls, because the values stay in the
 * shader until they are set again. Draw uploads a mesh the first time it meets it and reuses the
 * GPU copy from then on; Dispose frees these copies.
 */
namespace LumoReversi.Desktop.Rendering.World;

/// <summary>Keeps meshes on the GPU and draws them in the light of their view.</summary>
internal sealed class LitMeshes : IDisposable
{
    private readonly Dictionary<Mesh, Raylib_cs.Mesh> _uploaded = [];
    private readonly Shader _shader = Raylib.LoadShaderFromMemory(LitShader.Vertex, LitShader.Fragment);
    private readonly int _lightsLocation;
    private readonly int _densityLocation;
    private readonly int _glossLocation;
    private Raylib_cs.Material _material = Raylib.LoadMaterialDefault();

    public LitMeshes()
    {
        _material.Shader = _shader;
        _lightsLocation = Raylib.GetShaderLocation(_shader, "lights");
        _densityLocation = Raylib.GetShaderLocation(_shader, "pixelsPerUnit");
        _glossLocation = Raylib.GetShaderLocation(_shader, "gloss");
    }

    public void Light(Lighting lighting, Vector3 eye, float pixelsPerUnit)
    {
        Raylib.SetShaderValue(_shader, _densityLocation, pixelsPerUnit, ShaderUniformDataType.Float);
        // LitShader reads these by position, 0 to 4: eye, lamp position, then the colours of lamp,
        // ambient and rim. Order and count must match its lights[5].
        Span<Vector3> lights = [eye, lighting.LampPosition, Rgb(lighting.Lamp), Rgb(lighting.Ambient), Rgb(lighting.Rim)];
        Raylib.SetShaderValueV(_shader, _lightsLocation, lights, ShaderUniformDataType.Vec3, lights.Length);
    }

    public unsafe void Draw(Mesh mesh, in Matrix4x4 toWorld, uint texture, Color color, float gloss)
    {
        if (!_uploaded.TryGetValue(mesh, out var uploaded))
        {
            _uploaded[mesh] = uploaded = Upload(mesh);
        }

        // DrawMesh draws at once, while unlit meshes wait in the batch. Without this flush, those
        // queued earlier would land on top of this mesh.
        Rlgl.DrawRenderBatchActive();
        _material.Maps->Texture.Id = texture;
        _material.Maps->Color = new Raylib_cs.Color(color.R, color.G, color.B, color.A);
        Raylib.SetShaderValue(_shader, _glossLocation, gloss, ShaderUniformDataType.Float);
        // Transposed because System.Numerics keeps the translation in the last row and raylib
        // expects it in the last column.
        Raylib.DrawMesh(uploaded, _material, Matrix4x4.Transpose(toWorld));
    }

    public unsafe void Dispose()
    {
        foreach (var mesh in _uploaded.Values)
        {
            Raylib.UnloadMesh(mesh);
        }

        // Unloading a material takes its shader and its texture along, and the texture is only borrowed.
        _material.Maps->Texture.Id = Rlgl.GetTextureIdDefault();
        Raylib.UnloadMaterial(_material);
    }

    private static Vector3 Rgb(Color color) => new(color.R, color.G, color.B);

    private static Raylib_cs.Mesh Upload(Mesh mesh)
    {
        var indices = Triangulate(mesh);
        // The counts come first, since the Alloc calls size their buffers by them.
        var uploaded = new Raylib_cs.Mesh(mesh.Vertices.Length, indices.Count / 3);
        uploaded.AllocVertices();
        uploaded.AllocNormals();
        uploaded.AllocTexCoords();
        uploaded.AllocTexCoords2();
        uploaded.AllocIndices();
        indices.CopyTo(uploaded.IndicesAs<ushort>());
        for (var i = 0; i < mesh.Vertices.Length; i++)
        {
            var vertex = mesh.Vertices[i];
            uploaded.VerticesAs<Vector3>()[i] = vertex.Position;
            uploaded.NormalsAs<Vector3>()[i] = vertex.Normal;
            uploaded.TexCoordsAs<Vector2>()[i] = vertex.TexturePoint;
            uploaded.TexCoords2As<Vector2>()[i] = new Vector2(vertex.Bend);
        }

        Raylib.UploadMesh(ref uploaded, false);
        return uploaded;
    }

    /// <summary>
    /// Splits each face of four corners into the triangles 0-1-2 and 0-2-3. Where corners 3 and 0
    /// coincide, the second would have no area and is left out, so two faces, one of them at a
    /// pole, give 9 indices. Faces must hold a multiple of four indices, or Slice throws.
    /// </summary>
    private static List<ushort> Triangulate(Mesh mesh)
    {
        var indices = new List<ushort>();
        for (var i = 0; i < mesh.Faces.Length; i += 4)
        {
            var face = mesh.Faces.Slice(i, 4);
            indices.AddRange(face[..3]);

            // At a pole the last corner lies on the first.
            if (mesh.Vertices[face[3]].Position != mesh.Vertices[face[0]].Position)
            {
                indices.AddRange(face[0], face[2], face[3]);
            }
        }

        return indices;
    }
}
