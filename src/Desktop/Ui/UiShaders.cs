/*
 * Builds the GLSL for drawing textured, tinted quads. The vertex stage hands each corner's pixel
 * position and offset from the centre to the fragment stage, where the optional steps measure clip
 * edges and shapes from them. Those steps are bare statements pasted into one main, sharing its
 * local color.
 */
namespace Duvo.Desktop.Ui;

/// <summary>The shaders of the 2D pass.</summary>
internal static class UiShaders
{
    /// <summary>
    /// Dividing by display maps pixels to clip space: with a width of 800, x = 200 becomes -0.5.
    /// </summary>
    public const string Vertex = """
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 cornerUv;
        layout(location = 2) in vec4 cornerColor;
        layout(location = 3) in vec2 cornerFromCenter;
        uniform vec2 display;
        out vec2 uv, pixel, fromCenter;
        out vec4 tint;
        void main() {
            uv = cornerUv;
            tint = cornerColor;
            pixel = position;
            fromCenter = cornerFromCenter;
            gl_Position = vec4(position / display * 2. - 1., 0, 1);
        }
        """;

    // Turning about the grey axis shifts the hue, and works on premultiplied colour.
    private const string Recolor = """
        const vec3 grey = vec3(.57735);
        float turn = cos(recolor.x);
        color.rgb = color.rgb * turn + cross(grey, color.rgb) * sin(recolor.x) + grey * dot(grey, color.rgb) * (1. - turn);
        color.rgb = mix(vec3(dot(color.rgb, vec3(.3, .59, .11))), color.rgb, recolor.y);
        """;

    /// <summary>
    /// Half a pixel of slack softens edges. The sweep starts at +y and turns towards +x, or towards
    /// -x when shape.w is negative; .25 keeps a quarter turn.
    /// </summary>
    private const string Shape = """
        if (shape.z > 0.) color *= clamp(shape.z + .5 - length(max(abs(fromCenter) - shape.xy + shape.z, 0.)), 0., 1.);
        if (shape.w != 0.) {
            float angle = fract(atan(fromCenter.x * sign(shape.w), fromCenter.y) / 6.28319);
            color *= clamp((abs(shape.w) - angle) * 6.28319 * length(fromCenter) + .5, 0., 1.);
        }
        """;

    /// <summary>
    /// With softness 10, a pixel 4 inside one edge keeps .4; near a corner both axes multiply.
    /// </summary>
    private const string Fade = """
        vec2 inside = clamp(min(pixel - clip.xy, clip.zw - pixel) / softness, 0., 1.);
        color *= inside.x * inside.y;
        """;

    /// <summary>
    /// Coverage scales all four channels, so color must be premultiplied. The doubled dollar keeps
    /// GLSL's single braces literal.
    /// </summary>
    public static string Fragment(bool recolors, bool shapes, bool fades) => $$"""
        in vec2 uv, pixel, fromCenter;
        in vec4 tint;
        uniform sampler2D picture;
        uniform vec2 recolor, softness;
        uniform vec4 shape, clip;
        out vec4 result;
        void main() {
            vec4 color = texture(picture, uv) * tint;
            {{(recolors ? Recolor : "")}}
            {{(shapes ? Shape : "")}}
            {{(fades ? Fade : "")}}
            result = color;
        }
        """;
}
