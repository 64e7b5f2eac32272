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
    private const string Downsample = Finish + "uniform vec2 texel, shift; void main() { pixel = finished(texture(world, uv - shift * texel)); }";

    // The four corners of a pixel find the direction of an edge, and a blur along it mixes the pixel with its neighbours. Both
    // are worked out from the nine texels around the pixel, read as they are: a software renderer pays far more for a smooth read
    // than for a plain one, and the six smooth reads that this stands for would touch the same nine texels.
    private const string EdgeBlur = Finish + """
        uniform vec2 texel, shift;
        void main() {
            ivec2 at = ivec2(uv / texel) - ivec2(shift), last = textureSize(world, 0) - 1;
            vec4 c[9];
            for (int i = 0; i < 9; i++) c[i] = texelFetch(world, clamp(at + ivec2(i % 3 - 1, i / 3 - 1), ivec2(0), last), 0);
            float l[9];
            for (int i = 0; i < 9; i++) l[i] = dot(c[i].rgb, vec3(.3, .59, .11));

            // Each corner is the mean of the four texels that meet there; the pixel's own is in all four and drops out.
            float rising = (l[5] + l[7] + l[8] - l[0] - l[1] - l[3]) * .25;
            float falling = (l[1] + l[2] + l[5] - l[3] - l[6] - l[7]) * .25;
            vec2 along = vec2(falling - rising, rising + falling);
            along *= .5 / max(length(along), .12);

            // Two smooth reads half a step either way along the edge, each four texels weighed by how near they lie.
            vec2 w = abs(along);
            vec4 diagonal = along.x * along.y >= 0. ? c[0] + c[8] : c[2] + c[6];
            vec4 blurred = (1. - w.x) * (1. - w.y) * c[4] + w.x * (1. - w.y) * .5 * (c[3] + c[5])
                + (1. - w.x) * w.y * .5 * (c[1] + c[7]) + w.x * w.y * .5 * diagonal;
            pixel = finished(blurred);
        }
        """;

    private readonly ShaderProgram shader = new(gpu, VertexShader, supersampled ? Downsample : EdgeBlur);
    private readonly uint noVertices = gpu.Gl.GenVertexArray();

    /// <summary>Puts the view on the screen moved by a whole number of its texels; the rows and columns it uncovers repeat its edge.</summary>
    public void Draw(Texture view, Color haze, bool opaque, bool inverted, Vector2 shift)
    {
        gpu.Blend(!opaque);
        shader.Use().Set("haze", haze);
        shader.Set("inverted", inverted ? 1 : 0);
        shader.Set("texel", new Vector2(1f / view.Width, 1f / view.Height));
        shader.Set("shift", shift);
        view.Bind();
        gpu.Gl.BindVertexArray(noVertices);
        gpu.DrawArrays(0, 3);
    }
}
