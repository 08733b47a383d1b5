namespace LumoReversi.Desktop.Rendering.World;

/// <summary>The shader of lit meshes: a soft lamp with its reflection, a rim light, and a smoothed outline.</summary>
internal static class LitShader
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec2 vertexTexCoord;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform vec3 lights[5];
        out vec2 texturePoint;
        out vec3 surfaceNormal;
        flat out vec3 toEye;
        flat out vec3 toLamp;

        void main()
        {
            // Meshes are small beside their distance from the eye and the lamp, so one direction serves all over.
            vec3 centre = matModel[3].xyz;
            toEye = normalize(lights[0] - centre);
            toLamp = normalize(lights[1] - centre);
            texturePoint = vertexTexCoord;
            surfaceNormal = mat3(matModel) * vertexNormal;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    public const string Fragment = """
        #version 330
        in vec2 texturePoint;
        in vec3 surfaceNormal;
        flat in vec3 toEye;
        flat in vec3 toLamp;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 lights[5];
        uniform float gloss;
        out vec4 pixel;

        void main()
        {
            vec3 lamp = lights[2], ambient = lights[3], rim = lights[4];
            vec3 normal = normalize(surfaceNormal);
            float facing = max(dot(normal, toEye), 0.0);
            float lit = dot(normal, toLamp);
            vec3 paint = texture(texture0, texturePoint).rgb * colDiffuse.rgb;
            vec3 color = paint * (ambient + lamp * 0.66 * max(lit * 0.8 + 0.2, 0.0));

            float mirrored = max(2.0 * lit * facing - dot(toEye, toLamp), 0.0);
            float sheen = mirrored * mirrored;
            sheen *= sheen;
            color += gloss * lamp * (0.13 * sheen * sheen + 0.6 * smoothstep(0.93, 0.995, mirrored));

            float grazing = 1.0 - facing;
            color += rim * grazing * grazing * clamp(0.6 - lit, 0.0, 1.0) * 0.9;

            // The outline is where the surface faces the eye no more; fading its last pixel saves multisampling.
            float coverage = clamp(facing / (1.5 * fwidth(facing) + 0.0001), 0.0, 1.0);
            pixel = vec4(min(color, 1.0), 1.0) * coverage * colDiffuse.a;
        }
        """;
}
