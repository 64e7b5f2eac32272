namespace Duvo.Desktop.World;

/// <summary>Puts a drawn view onto the screen, smoothing its edges and adding the vignette.</summary>
internal sealed class ResolvePass(Gpu gpu, bool supersampled)
{
    private const string VertexShader = """
        out vec2 uv;
        void main() {
            uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.;
            gl_Position = vec4(uv * 2. - 1., 0, 1);
        }
        """;

    private const string Finish = """
        uniform sampler2D world;
        uniform vec4 haze;
        uniform float inverted;
        in vec2 uv;
        out vec4 pixel;
        vec4 finished(vec4 c) {
            vec3 framed = mix(c.rgb, haze.rgb, haze.a * clamp(length(uv - vec2(.5, .46)) * 2.67 - 1., 0., 1.));
            return vec4(mix(framed, c.a - framed, inverted), c.a);
        }

        """;

    // The world was drawn larger than the window, so one bilinear read averages four samples.
    private const string Downsample = Finish + "void main() { pixel = finished(texture(world, uv)); }";

    // Four reads find the direction of an edge, two more blur along it.
    private const string EdgeBlur = Finish + """
        uniform vec2 texel;
        float luma(float x, float y) { return dot(texture(world, uv + vec2(x, y) * texel).rgb, vec3(.3, .59, .11)); }
        void main() {
            float rising = luma(.5, .5) - luma(-.5, -.5), falling = luma(.5, -.5) - luma(-.5, .5);
            vec2 along = vec2(falling - rising, rising + falling);
            along *= .5 * texel / max(length(along), .12);
            pixel = finished((texture(world, uv + along) + texture(world, uv - along)) * .5);
        }
        """;

    private readonly ShaderProgram shader = new(gpu, VertexShader, supersampled ? Downsample : EdgeBlur);
    private readonly uint noVertices = gpu.Gl.GenVertexArray();

    public void Draw(Texture view, Color haze, bool opaque, bool inverted)
    {
        gpu.Blend(!opaque);
        shader.Use().Set("haze", haze);
        shader.Set("inverted", inverted ? 1 : 0);
        shader.Set("texel", new Vector2(1f / view.Width, 1f / view.Height));
        view.Bind();
        gpu.Gl.BindVertexArray(noVertices);
        gpu.DrawArrays(0, 3);
    }
}
