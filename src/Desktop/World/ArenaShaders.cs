/*
 * Holds the GLSL that bakes an arena into pictures and the GLSL that shows them. ArenaPainter
 * first draws depth from the sun with BakeVertex and DepthFragment, then binds that shadow map
 * while GroundFragment and SeaFragment paint from above. PaintedVertex and PaintedFragment
 * afterwards need only project a picture back onto its mesh. The sources are joined from pieces,
 * and GLSL wants a name declared before its use, so the order of the pieces matters.
 */
namespace Duvo.Desktop.World;

/// <summary>The shaders of an arena's ground and sea. The costly ones run once, in a bake; in play a pixel is one texture read.</summary>
internal static class ArenaShaders
{
    /// <summary>
    /// SurfaceVertex calls pose(), so it must be defined before it. The identity matrix leaves
    /// vertices where the mesh has them.
    /// </summary>
    public const string BakeVertex = Glsl.MeshInputs + "mat3x4 pose() { return mat3x4(1.); }\n" + Glsl.SurfaceVertex;

    /// <summary>
    /// Empty because the shadow pass keeps only depth, which is written without a colour output.
    /// </summary>
    public const string DepthFragment = "void main() {}";

    /// <summary>
    /// The shadow lookup starts .04 along the normal so that a surface does not shade itself. Lamp
    /// light is added outside the mix of sun and shade, so shaded ground gets it too, and finish.x
    /// at 1 shows the bare paint, unlit.
    /// </summary>
    public const string GroundFragment = Glsl.SurfaceInputs + Glsl.Toon + Glsl.Night + ShadowLookup + """
        void main() {
            vec3 n = normalize(worldNormal);
            float facing = dot(n, toSun), lit = sunlit(facing) * unshadowed(worldPosition + n * .04);
            vec3 c = moonlit(paint) * mix(shadeLight(n), sunLight(facing), lit) + paint * lampLight(worldPosition, n);
            pixel = vec4(mix(c, paint, finish.x), 1);
        }
        """;

    /// <summary>
    /// fromShore is a signed distance to rectangles with corners rounded by 1.2, negative inside. A
    /// point 2 out from a straight side has q.x = 2 + 1.2 = 3.2, and 3.2 - 1.2 gives 2 again.
    /// Colour, ripples and surf all follow this distance, and from 3 outward shadows are ignored.
    /// ArenaPainter parks unused shores at 1000, too far off to be nearest.
    /// </summary>
    public const string SeaFragment = Glsl.SurfaceInputs + ShadowLookup + """
        uniform vec4 shallows, deep, foam, shores[4]; // centre and half size
        uniform float rippleStrength;
        vec2 scatter(vec2 cell) { return fract(sin(vec2(dot(cell, vec2(127.1, 311.7)), dot(cell, vec2(269.5, 183.3)))) * 43758.5); }
        float fromShore(vec2 p) {
            float nearest = 99.;
            for (int i = 0; i < 4; i++) {
                vec2 q = abs(p - shores[i].xy) - shores[i].zw + 1.2;
                nearest = min(nearest, length(max(q, 0.)) + min(max(q.x, q.y), 0.) - 1.2);
            }
            return nearest;
        }
        float ripples(vec2 p) { // the borders of Voronoi cells
            vec2 q = p * vec2(.9, 1.2) + .2 * sin(p.yx * 2.6);
            float nearest = 9., second = 9.;
            for (int i = 0; i < 9; i++) {
                vec2 cell = floor(q) + vec2(i % 3 - 1, i / 3 - 1);
                float d = length(cell + scatter(cell) - q);
                second = min(second, max(d, nearest));
                nearest = min(nearest, d);
            }
            return 1. - smoothstep(.02, .09, second - nearest);
        }
        void main() {
            vec2 p = worldPosition.xz;
            float d = fromShore(p) + .06 * sin(p.x * 4.) + .06 * sin(p.y * 3.3);
            // Ripples fade out before the picture's edge, which is clamped to make the open sea.
            vec3 c = mix(shallows.rgb, deep.rgb, smoothstep(0., 2.4, d)) + ripples(p) * rippleStrength * (1. - smoothstep(6., 9., d));
            float surf = 1. - smoothstep(.2, .24, d);
            surf += .55 * (1. - smoothstep(.02, .055, abs(d - .48))) * smoothstep(-.5, 0., sin(p.x * 2.3 + p.y * 1.7));
            c = mix(c, foam.rgb, surf * .85);
            pixel = vec4(c * mix(vec3(.82, .8, .94), vec3(1), max(unshadowed(worldPosition), step(3., d))), 1);
        }
        """;

    // Ground and sea look up their picture through the same projection that painted it.
    public const string PaintedVertex = Glsl.MeshInputs + """
        uniform mat4 bakeProjection;
        uniform vec2 drift;
        out vec2 uv;
        void main() {
            uv = (bakeProjection * vec4(position, 1)).xy * .5 + .5 + drift;
            gl_Position = viewProjection * vec4(position, 1);
        }
        """;

    public const string PaintedFragment = """
        uniform sampler2D picture;
        uniform vec4 tint;
        in vec2 uv;
        out vec4 pixel;
        void main() { pixel = texture(picture, uv) * tint; }
        """;

    /// <summary>
    /// Averages eight samples on a spiral for a soft edge: six lit ones give .75. On a map of 2048
    /// pixels they lie about 0.9 to 3.6 pixels out. The .0008 taken off the depth keeps rounding
    /// from speckling lit surfaces with their own shadow.
    /// </summary>
    private const string ShadowLookup = """
        uniform mat4 sunProjection;
        uniform sampler2D shadowMap;
        float unshadowed(vec3 p) {
            vec3 s = (sunProjection * vec4(p, 1)).xyz * .5 + .5;
            float sum = 0.;
            for (float i = 0.; i < 8.; i++) {
                vec2 spiral = sqrt((i + .5) / 8.) * .0018 * vec2(cos(i * 2.4), sin(i * 2.4));
                sum += step(s.z - .0008, texture(shadowMap, s.xy + spiral).r);
            }
            return sum / 8.;
        }

        """;
}
