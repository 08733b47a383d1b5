/*
 * Holds the GLSL sources that LitMeshes compiles into one program. The vertex stage turns normal
 * and lamp into axes fixed to the eye, and the fragment stage lights the surface in those axes
 * without needing the eye's position. Both take the lights array in the order that LitMeshes.Light
 * fills it. The resulting colour is premultiplied by its opacity.
 */
namespace LumoReversi.Desktop.Rendering.World;

/// <summary>The shader of lit meshes: a soft lamp with its reflection, a rim light, and a smoothed outline.</summary>
internal static class LitShader
{
    /// <summary>
    /// Multiplying by axes from the left projects onto its columns, so bearing.z is the cosine
    /// between normal and eye. The inset treats Bend as a radius: with Bend 0.5, 100 pixels per
    /// unit and bearing.z 0.6 it is 50 * (1 - 0.8) = 10 pixels, and at the outline, where bearing.z
    /// is 0, it is 0.
    /// </summary>
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec2 vertexTexCoord;
        in vec2 vertexTexCoord2;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform vec3 lights[5];
        uniform float pixelsPerUnit;
        out vec3 pointAndInset;
        out vec3 bearing;
        flat out vec2 lampBearing;

        void main()
        {
            // Meshes are small beside their distance from the eye and the lamp, so one direction serves all over.
            vec3 toEye = normalize(lights[0] - matModel[3].xyz);
            vec3 toLamp = normalize(lights[1] - matModel[3].xyz);

            // Directions are handed on with z towards the eye and x towards the lamp's side.
            vec3 across = normalize(cross(toEye, toLamp));
            mat3 axes = mat3(cross(across, toEye), across, toEye);
            bearing = normalize(mat3(matModel) * vertexNormal) * axes;
            lampBearing = (toLamp * axes).xz;

            // How many pixels inside the outline this corner lies; fading the last of them saves multisampling.
            float inset = vertexTexCoord2.x * pixelsPerUnit * (1.0 - sqrt(max(1.0 - bearing.z * bearing.z, 0.0)));
            pointAndInset = vec3(vertexTexCoord, inset);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// Here mirrored is the cosine between the lamp's reflection and the eye. With lampBearing
    /// (0.6, 0.8) and a normal straight at the eye, lit is 0.8 and mirrored is 2 * 0.8 * 1 - 0.8 =
    /// 0.8, still short of the 0.9 where the sharp highlight starts. Rim light needs normal.x below
    /// -0.3, on the side away from the lamp.
    /// </summary>
    public const string Fragment = """
        #version 330
        in vec3 pointAndInset;
        in vec3 bearing;
        flat in vec2 lampBearing;
        uniform sampler2D texture0;
        uniform vec4 colDiffuse;
        uniform vec3 lights[5];
        uniform float gloss;
        out vec4 pixel;

        void main()
        {
            vec3 lamp = lights[2], ambient = lights[3], rim = lights[4];
            vec3 normal = normalize(bearing);
            float lit = dot(normal.xz, lampBearing);
            vec3 paint = texture(texture0, pointAndInset.xy).rgb * colDiffuse.rgb;
            vec3 color = paint * (ambient * (0.72 + 0.28 * normal.z) + lamp * max(0.1 + 0.56 * lit, 0.0));

            float mirrored = max(2.0 * lit * normal.z - lampBearing.y, 0.0);
            float sheen = mirrored * mirrored;
            vec3 shine = gloss * lamp * (0.16 * sheen * sheen + 0.8 * smoothstep(0.9, 1.0, mirrored));
            shine += rim * 0.42 * smoothstep(0.3, 1.0, -normal.x);

            // Reflections fill what is left up to white, so that a pale surface keeps its shape.
            color += shine * (1.0 - color);
            pixel = vec4(min(color, 1.0), 1.0) * min(pointAndInset.z, 1.0) * colDiffuse.a;
        }
        """;
}
