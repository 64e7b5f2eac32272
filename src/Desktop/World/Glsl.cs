/*
 * Supplies source text that shaders are put together from by concatenation. A vertex shader takes
 * MeshInputs, then a definition of pose(), from Rigid, Jointed or its own, then SurfaceVertex,
 * which calls it. A fragment shader starts with SurfaceInputs, whose names and types must match
 * what SurfaceVertex puts out, and adds Toon or Night for their lighting functions and uniforms.
 */
namespace Duvo.Desktop.World;

/// <summary>Pieces of GLSL that several shaders share.</summary>
internal static class Glsl
{
    public const string MeshInputs = """
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec2 texel;
        layout(location = 2) in vec3 normal;
        layout(location = 3) in vec3 hull;
        layout(location = 4) in vec4 color;
        layout(location = 5) in vec4 surface; // emissive, gloss, outline, joint
        uniform mat4 viewProjection;

        """;

    // A transform is three columns of a 3 x 4 matrix. Picking one per vertex is slow in software, so rigid meshes do not.
    public const string Rigid = MeshInputs + """
        uniform vec4 joints[3];
        mat3x4 pose() { return mat3x4(joints[0], joints[1], joints[2]); }

        """;

    /// <summary>
    /// The joint arrives as a fraction of 255, and the added .5 keeps int() from cutting it one too
    /// low: joint 5 gives 5.5, then 5, so its columns start at 15. The array's 48 columns hold 16
    /// joints.
    /// </summary>
    public const string Jointed = MeshInputs + """
        uniform vec4 joints[48];
        mat3x4 pose() {
            int first = int(surface.w * 255. + .5) * 3;
            return mat3x4(joints[first], joints[first + 1], joints[first + 2]);
        }

        """;

    /// <summary>
    /// Narrow smoothsteps make bands with slightly soft edges: a facing below .08 is unlit, above
    /// .2 lit, and past .68 the sun rises from .91 to full strength.
    /// </summary>
    public const string Toon = """
        uniform vec3 toSun, eye, rimSide, sun, shade, rim;
        vec3 sunLight(float facing) { return sun * (.91 + .09 * smoothstep(.55, .68, facing)); }
        vec3 shadeLight(vec3 n) { return shade * (1. + .12 * n.y); }
        float sunlit(float facing) { return smoothstep(.08, .2, facing); }
        vec3 rimLight(vec3 n, vec3 toEye) {
            return rim * smoothstep(.58, .72, 1. - dot(n, toEye)) * smoothstep(-.1, .5, dot(n, rimSide));
        }

        """;

    /// <summary>
    /// Lamp light falls with the squared distance, to about .54 at 1 and .08 at 2. The 1e-4 avoids
    /// dividing by zero at the lamp itself. The arrays limit lampCount to 8.
    /// </summary>
    public const string Night = """
        uniform float moonlight;
        uniform float lampCount;
        uniform vec4 lampPosition[8], lampColor[8];
        vec3 moonlit(vec3 c) {
            vec3 hue = mix(vec3(1., .92, 1.2), vec3(.3, 1.2, 1.12), smoothstep(0., .18, c.g - c.r));
            return mix(c, dot(c, vec3(.35, .5, .15)) * hue, moonlight);
        }
        vec3 lampLight(vec3 p, vec3 n) {
            vec3 sum = vec3(0);
            for (int i = 0; float(i) < lampCount; i++) {
                vec3 toLamp = lampPosition[i].xyz - p;
                float far = dot(toLamp, toLamp) + 1e-4;
                sum += lampColor[i].rgb * exp(-.62 * far) * (.45 + .55 * max(dot(n, toLamp) * inversesqrt(far), 0.));
            }
            return sum;
        }

        """;

    public const string SurfaceInputs = "in vec3 worldPosition, worldNormal, paint; in vec2 finish; out vec4 pixel;\n";

    /// <summary>
    /// With the vector on the left, each column of the matrix yields one coordinate. The fourth
    /// component is 1 for a position, which takes the translation, and 0 for a normal, which must
    /// not.
    /// </summary>
    public const string SurfaceVertex = """
        out vec3 worldPosition, worldNormal, paint;
        out vec2 finish;
        void main() {
            mat3x4 toWorld = pose();
            worldPosition = vec4(position, 1) * toWorld;
            worldNormal = vec4(normal, 0) * toWorld;
            paint = color.rgb;
            finish = surface.xy;
            gl_Position = viewProjection * vec4(worldPosition, 1);
        }
        """;
}
