/*
 * Holds GLSL source that MeshPass joins to a rigid or jointed prefix and compiles in pairs of
 * vertex and fragment shader. The outputs of a vertex shader must match the inputs of its fragment
 * shader by name and type, and MeshPass sets the uniforms by the names written here. Positions
 * multiply pose() from the left, which suits the transposed joint columns that MeshPass sends. In
 * the surface shaders the tint's alpha scales colour and alpha together.
 */
namespace Duvo.Desktop.World;

/// <summary>The shaders that draw meshes. Each vertex shader follows <see cref="Glsl.Rigid"/> or <see cref="Glsl.Jointed"/>.</summary>
internal static class MeshShaders
{
    /// <summary>
    /// The highlight shows only where the normal nearly halves the angle between sun and eye, and
    /// finish.y scales it. finish.x moves the result toward almost flat paint. The flash replaces
    /// colour but leaves alpha alone: at flash.a .25, a quarter of the colour is the flash's.
    /// </summary>
    public const string FigureFragment = Glsl.SurfaceInputs + Glsl.Toon + """
        uniform vec4 tint, flash;
        void main() {
            vec3 n = normalize(worldNormal), toEye = normalize(eye - worldPosition);
            float facing = dot(n, toSun);
            vec3 c = paint * mix(shadeLight(n), sunLight(facing), sunlit(facing)) + rimLight(n, toEye);
            c += finish.y * .4 * smoothstep(.955, .97, dot(n, normalize(toSun + toEye)));
            c = mix(c, paint * (1. + .1 * facing), finish.x) * tint.rgb;
            pixel = vec4(mix(c, flash.rgb, flash.a), 1) * tint.a;
        }
        """;

    // Scenery is lit per vertex, once as if in sun and once as if in shade. A pixel only picks between the two,
    // which keeps the hard cartoon edge.
    public const string SceneryVertex = Glsl.Toon + Glsl.Night + """
        uniform vec4 tint, flash;
        out vec3 inSun, inShade;
        out float facing;
        void main() {
            mat3x4 toWorld = pose();
            vec3 p = vec4(position, 1) * toWorld, n = normalize(vec4(normal, 0) * toWorld);
            facing = dot(n, toSun);
            vec3 own = color.rgb * tint.rgb, paint = moonlit(own), glow = own * (1.1 + .1 * facing);
            vec3 extra = own * lampLight(p, n) + rimLight(n, normalize(eye - p));
            inSun = mix(mix(paint * sunLight(facing) + extra, glow, surface.x), flash.rgb, flash.a) * tint.a;
            inShade = mix(mix(paint * shadeLight(n) + extra, glow, surface.x), flash.rgb, flash.a) * tint.a;
            gl_Position = viewProjection * vec4(p, 1);
        }
        """;

    /// <summary>
    /// The vertex shader has already multiplied both colours by tint.a, so here it only fills the
    /// alpha; multiplying again would darken faded scenery.
    /// </summary>
    public const string SceneryFragment = Glsl.Toon + """
        uniform vec4 tint;
        in vec3 inSun, inShade;
        in float facing;
        out vec4 pixel;
        void main() { pixel = vec4(mix(inShade, inSun, sunlit(facing)), tint.a); }
        """;

    // The outline is the back faces, pushed outward in screen space so that its width does not depend on distance.
    public const string OutlineVertex = """
        uniform vec2 outlineWidth;
        flat out vec4 fill;
        void main() {
            mat3x4 toWorld = pose();
            vec4 at = viewProjection * vec4(vec4(position, 1) * toWorld, 1);
            vec4 beyond = viewProjection * vec4(vec4(position + hull * .01, 1) * toWorld, 1);
            vec2 outward = (beyond.xy / beyond.w - at.xy / at.w) / outlineWidth;
            at.xy += outward / max(length(outward), 1e-5) * outlineWidth * surface.z * at.w;
            fill = vec4(mix(color.rgb * .3, vec3(.12, .06, .22), .6), 1);
            gl_Position = at;
        }
        """;

    /// <summary>
    /// Slides each point along the ground by its height and sets it at .01: a point 2 high moves .6
    /// in x and -.16 in z. Strength scales colour and alpha alike, so 0 leaves nothing to see.
    /// </summary>
    public const string ShadowVertex = """
        uniform float shadowStrength;
        flat out vec4 fill;
        void main() {
            vec3 p = vec4(position, 1) * pose();
            fill = vec4(.03, .015, .1, .27) * shadowStrength;
            gl_Position = viewProjection * vec4(p.x + .3 * p.y, .01, p.z - .08 * p.y, 1);
        }
        """;

    /// <summary>
    /// Serves both outlines and shadows, whose vertex shaders give one flat colour.
    /// </summary>
    public const string FillFragment = "flat in vec4 fill; out vec4 pixel; void main() { pixel = fill; }";

    /// <summary>
    /// With vertexColor 0 the mesh's own colours count as white. A glow of 1 sends alpha 0 but
    /// keeps the colour, so at c.a .5 the fill is half the colour with no alpha.
    /// </summary>
    public const string UnlitVertex = """
        uniform vec4 tint, flash;
        uniform vec2 slide;
        uniform float vertexColor, glow;
        out vec2 uv;
        out vec4 fill;
        void main() {
            vec4 c = tint * mix(vec4(1), color, vertexColor);
            fill = vec4(mix(c.rgb, flash.rgb, flash.a), 1. - glow) * c.a;
            uv = texel + slide;
            gl_Position = viewProjection * vec4(vec4(position, 1) * pose(), 1);
        }
        """;

    /// <summary>
    /// QuadPass uses this too, so uv and fill must stay in step with its vertex shader.
    /// </summary>
    public const string TexturedFragment = """
        uniform sampler2D picture;
        in vec2 uv;
        in vec4 fill;
        out vec4 pixel;
        void main() { pixel = texture(picture, uv) * fill; }
        """;
}
