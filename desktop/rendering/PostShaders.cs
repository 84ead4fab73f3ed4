namespace Skyramp.Desktop;

/// <summary>GLSL 3.30 sources for the screen passes: edge smoothing, particles and lines.</summary>
static class PostShaders
{
    /// <summary>
    /// Rectangles given in clip space, at the depth <c>uZ</c> in clip space; texture coordinates run 0 to 1 over the
    /// screen.
    /// </summary>
    public const string RectsVertex = """
        #version 330 core
        layout(location = 0) in vec2 aPos;
        uniform float uZ;
        out vec2 vUv;
        void main() {
            vUv = aPos * 0.5 + 0.5;
            gl_Position = vec4(aPos, uZ, 1.0);
        }
        """;

    /// <summary>Writes depth only: colour writes are masked off while it draws.</summary>
    public const string DepthOnlyFragment = """
        #version 330 core
        out vec4 outColor;
        void main() {
            outColor = vec4(0.0);
        }
        """;

    /// <summary>The luma of a pixel and its four diagonal neighbours, and whether they differ enough to be an edge.</summary>
    const string FxaaNeighbours = """
        #version 330 core
        in vec2 vUv;
        uniform sampler2D uScene;
        uniform vec2 uTexel;
        out vec4 outColor;
        const vec3 LUMA = vec3(0.299, 0.587, 0.114);
        vec3 m;
        float lm, nw, ne, sw, se, lo, hi;
        bool neighbours() {
            // Neighbours sit on pixel centres: unfiltered fetches give the same values for less work.
            ivec2 p = ivec2(gl_FragCoord.xy);
            ivec2 last = textureSize(uScene, 0) - 1;
            m = texelFetch(uScene, p, 0).rgb;
            lm = dot(m, LUMA);
            nw = dot(texelFetch(uScene, clamp(p + ivec2(-1, -1), ivec2(0), last), 0).rgb, LUMA);
            ne = dot(texelFetch(uScene, clamp(p + ivec2( 1, -1), ivec2(0), last), 0).rgb, LUMA);
            sw = dot(texelFetch(uScene, clamp(p + ivec2(-1,  1), ivec2(0), last), 0).rgb, LUMA);
            se = dot(texelFetch(uScene, clamp(p + ivec2( 1,  1), ivec2(0), last), 0).rgb, LUMA);
            lo = min(lm, min(min(nw, ne), min(sw, se)));
            hi = max(lm, max(max(nw, ne), max(sw, se)));
            return hi - lo >= max(0.0312, hi * 0.125);
        }

        """;

    /// <summary>
    /// First half of edge smoothing: copies every pixel and marks the edges in depth, near (0) on an edge and far (1)
    /// elsewhere, so that the second half shades only the blocks of pixels that hold an edge. On the software
    /// rasteriser a branch costs both of its sides, while pixels that fail the depth test are skipped a block at a time.
    /// </summary>
    public const string FxaaEdgesFragment = FxaaNeighbours + """
        void main() {
            gl_FragDepth = neighbours() ? 0.0 : 1.0;
            outColor = vec4(m, 1.0);
        }
        """;

    /// <summary>
    /// Fast approximate anti-aliasing over the marked edges: estimates the edge's direction from the four diagonal
    /// neighbours and blends two or four samples along it, keeping the wider blend unless it leaves the local range.
    /// </summary>
    public const string FxaaFragment = FxaaNeighbours + """
        void main() {
            if (!neighbours()) {
                outColor = vec4(m, 1.0);
                return;
            }
            vec2 dir = vec2(-((nw + ne) - (sw + se)), (nw + sw) - (ne + se));
            float reduce = max((nw + ne + sw + se) * 0.03125, 1.0 / 128.0);
            float scale = 1.0 / (min(abs(dir.x), abs(dir.y)) + reduce);
            dir = clamp(dir * scale, vec2(-8.0), vec2(8.0)) * uTexel;
            vec3 a = 0.5 * (texture(uScene, vUv + dir * (1.0 / 3.0 - 0.5)).rgb + texture(uScene, vUv + dir * (2.0 / 3.0 - 0.5)).rgb);
            vec3 b = a * 0.5 + 0.25 * (texture(uScene, vUv - dir * 0.5).rgb + texture(uScene, vUv + dir * 0.5).rgb);
            float lb = dot(b, LUMA);
            outColor = vec4((lb < lo || lb > hi) ? a : b, 1.0);
        }
        """;

    public const string ParticleVertex = """
        #version 330 core
        layout(location = 0) in vec2 aCorner;
        layout(location = 1) in vec4 aCenterSize;
        layout(location = 2) in vec4 aColor;
        uniform mat4 uViewProjection;
        uniform vec3 uCameraRight;
        uniform vec3 uCameraUp;
        out vec2 vCorner;
        out vec4 vColor;
        out vec3 vWorld;
        void main() {
            vec3 world = aCenterSize.xyz + (uCameraRight * aCorner.x + uCameraUp * aCorner.y) * aCenterSize.w;
            vCorner = aCorner * 2.0;
            vColor = aColor;
            vWorld = world;
            gl_Position = uViewProjection * vec4(world, 1.0);
        }
        """;

    public const string ParticleFragment = "#version 330 core\n" + SceneShaders.Fog + """
        in vec2 vCorner;
        in vec4 vColor;
        in vec3 vWorld;
        uniform int uRound;
        out vec4 outColor;
        void main() {
            float alpha = vColor.a;
            if (uRound == 1) {
                float r = dot(vCorner, vCorner);
                if (r > 1.0)
                    discard;
                alpha *= 1.0 - r * r;
            }
            outColor = vec4(fogged(vColor.rgb, vWorld), alpha);
        }
        """;

    public const string LineVertex = """
        #version 330 core
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec4 aColor;
        uniform mat4 uViewProjection;
        out vec4 vColor;
        out vec3 vWorld;
        void main() {
            vColor = aColor;
            vWorld = aPosition;
            gl_Position = uViewProjection * vec4(aPosition, 1.0);
        }
        """;

    public const string LineFragment = "#version 330 core\n" + SceneShaders.Fog + """
        in vec4 vColor;
        in vec3 vWorld;
        out vec4 outColor;
        void main() {
            outColor = vec4(fogged(vColor.rgb, vWorld), vColor.a);
        }
        """;
}
