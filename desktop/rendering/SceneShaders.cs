namespace Skyramp.Desktop;

/// <summary>GLSL 3.30 sources for the lit pass, the shadow pass and the sky.</summary>
static class SceneShaders
{
    /// <summary>
    /// Lights each vertex under the hemisphere ambient and the sun. Most faces are flat, so a face's corners share its
    /// normal and lighting them gives every pixel the colour per-pixel lighting would, for three evaluations instead of
    /// hundreds; only the shadow and the fog are left to each pixel.
    /// </summary>
    public const string LitVertex = "#version 330 core\n#define FLAT 0\n" + LitVertexBody;

    /// <summary>
    /// The same for meshes whose every triangle has one normal and one colour at its three corners: the light is then
    /// one value over the face, taken from its last corner, which spares the rasteriser setting up and interpolating
    /// seven values a triangle. Such meshes' faces share their other corners, so only the last one's normal and colour
    /// may be read.
    /// </summary>
    public const string LitFlatVertex = "#version 330 core\n#define FLAT 1\n" + LitVertexBody;

    /// <summary>What a value that is one over the face is declared with: <c>flat</c> for a flat mesh, nothing otherwise.</summary>
    const string FaceQualifier = """
        #if FLAT
        #define FACE flat
        #else
        #define FACE
        #endif

        """;

    const string LitVertexBody = FaceQualifier + """
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec4 aColor;
        uniform mat4 uModel;
        uniform mat4 uNormalMatrix;
        uniform mat4 uViewProjection;
        uniform mat4 uShadowMatrix;
        uniform float uNormalOffset;
        uniform vec4 uTint;
        uniform vec3 uEmissive;
        uniform int uUnlit;
        uniform vec3 uAmbientBelow;
        uniform vec3 uAmbientAbove;
        uniform vec3 uSunColor;
        uniform vec3 uToSun;
        out vec3 vWorld;
        // What ambient light and emission give (and the alpha), and what the sun adds where nothing shades it.
        FACE out vec4 vLit;
        FACE out vec3 vSun;
        out vec3 vShadow;
        #if FLAT
        // Where the shadow lookup leaves the surface: along the face's normal, one value over the face. The face's
        // other corners may belong to faces that lean another way, so it cannot go on with the point.
        flat out vec3 vShadowOffset;
        #endif
        void main() {
            vec4 world = uModel * vec4(aPosition, 1.0);
            vec3 normal = normalize(mat3(uNormalMatrix) * aNormal);
            vWorld = world.xyz;
            vec4 base = aColor * uTint;
            if (uUnlit == 1) {
                vLit.rgb = base.rgb + uEmissive;
                vSun = vec3(0.0);
            } else {
                vec3 ambient = mix(uAmbientBelow, uAmbientAbove, normal.y * 0.5 + 0.5);
                vLit.rgb = base.rgb * ambient + uEmissive;
                vSun = base.rgb * uSunColor * max(dot(normal, uToSun), 0.0);
            }
            vLit.a = base.a;
            // Looking the shadow up a little off the surface keeps flat faces free of acne. The map's projection
            // is orthographic, so w stays 1, and the offset can go on apart from the point.
            vShadow = (uShadowMatrix * world).xyz;
            #if FLAT
            vShadowOffset = mat3(uShadowMatrix) * (normal * uNormalOffset);
            #else
            // A corner's own normal: the offset interpolates with the point, so it goes on here for three values a
            // triangle fewer to set up.
            vShadow += mat3(uShadowMatrix) * (normal * uNormalOffset);
            #endif
            gl_Position = uViewProjection * world;
        }
        """;

    /// <summary>The lit pass for meshes the shadow map may darken.</summary>
    public const string LitFragment = "#version 330 core\n#define SHADOWED 1\n#define FLAT 0\n" + LitBody;

    /// <summary>The lit pass for flat meshes the shadow map may darken.</summary>
    public const string LitFlatFragment = "#version 330 core\n#define SHADOWED 1\n#define FLAT 1\n" + LitBody;

    /// <summary>
    /// The lit pass for meshes no shadow can fall on this frame (outside the map, unlit, or not receiving): the same
    /// colours without the shadow lookups, which the software rasteriser would run for every pixel.
    /// </summary>
    public const string LitPlainFragment = "#version 330 core\n#define SHADOWED 0\n#define FLAT 0\n" + LitBody;

    /// <summary>The lit pass for flat meshes no shadow can fall on this frame.</summary>
    public const string LitPlainFlatFragment = "#version 330 core\n#define SHADOWED 0\n#define FLAT 1\n" + LitBody;

    const string LitBody = FaceQualifier + Fog + """
        in vec3 vWorld;
        FACE in vec4 vLit;
        FACE in vec3 vSun;
        in vec3 vShadow;
        #if FLAT
        flat in vec3 vShadowOffset;
        #endif
        out vec4 outColor;
        #if SHADOWED
        uniform float uShadowStrength;
        uniform float uShadowTexel;
        // The square around the target, in map coordinates: its lower corner, and how many of it span the map. Only there
        // may shadows fall.
        uniform vec3 uShadowWindow;
        uniform sampler2DShadow uShadowMap;

        float sunVisibility() {
            #if FLAT
            vec3 p = vShadow + vShadowOffset;
            #else
            vec3 p = vShadow;
            #endif
            float t = uShadowTexel;
            // Two filtered taps, each itself a 2x2 comparison: soft enough edges at half the cost of four.
            float lit = (texture(uShadowMap, p + vec3(-t, -t * 0.5, 0.0)) + texture(uShadowMap, p + vec3(t, t * 0.5, 0.0))) * 2.0;
            // Fade out toward the edge of the square so its border never shows as a line. The fade is 0 outside the
            // square and beyond the map's far side too, which leaves the sun whole there without a branch: the software rasteriser
            // would pay for both sides of one.
            vec2 q = (p.xy - uShadowWindow.xy) * uShadowWindow.z;
            vec2 edge = min(q, 1.0 - q);
            float fade = clamp(min(edge.x, edge.y) * 12.0, 0.0, 1.0) * float(p.z < 1.0);
            return mix(1.0, lit * 0.25, fade * uShadowStrength);
        }
        #else
        float sunVisibility() { return 1.0; }
        #endif

        void main() {
            // Faces turned from the sun have no sun light for a shadow to take away.
            vec3 color = vLit.rgb + vSun * sunVisibility();
            outColor = vec4(fogged(color, vWorld), vLit.a);
        }
        """;

    /// <summary>
    /// The fog over a point, shared by every pass that draws in the world. <c>uFog</c> holds where it starts and one
    /// over the distance in which it thickens to whole, so each pixel multiplies rather than divides.
    /// </summary>
    public const string Fog = """
        uniform vec3 uEye;
        uniform vec3 uFogColor;
        uniform vec2 uFog;
        vec3 fogged(vec3 color, vec3 world) {
            return mix(color, uFogColor, clamp((distance(world, uEye) - uFog.x) * uFog.y, 0.0, 1.0));
        }

        """;

    public const string ShadowVertex = """
        #version 330 core
        layout(location = 0) in vec3 aPosition;
        uniform mat4 uLightModel;
        void main() { gl_Position = uLightModel * vec4(aPosition, 1.0); }
        """;

    public const string ShadowFragment = """
        #version 330 core
        void main() { }
        """;

    /// <summary>One triangle that covers the screen; each pixel finds its view ray from the inverse view-projection.</summary>
    public const string SkyVertex = """
        #version 330 core
        uniform mat4 uInverseViewProjection;
        out vec3 vRay;
        void main() {
            vec2 p = vec2((gl_VertexID << 1) & 2, gl_VertexID & 2) * 2.0 - 1.0;
            vec4 far = uInverseViewProjection * vec4(p, 1.0, 1.0);
            vec4 near = uInverseViewProjection * vec4(p, -1.0, 1.0);
            vRay = far.xyz / far.w - near.xyz / near.w;
            gl_Position = vec4(p, 0.999999, 1.0);
        }
        """;

    public const string SkyFragment = """
        #version 330 core
        in vec3 vRay;
        uniform vec3 uSkyTop;
        uniform vec3 uSkyHorizon;
        uniform vec3 uSkyBottom;
        uniform vec3 uToSun;
        uniform vec3 uSunColor;
        out vec4 outColor;
        void main() {
            vec3 d = normalize(vRay);
            // Squares and roots rather than pow(): this runs for every sky pixel on a software rasteriser.
            vec3 color = d.y >= 0.0
                ? mix(uSkyHorizon, uSkyTop, sqrt(clamp(d.y, 0.0, 1.0)))
                : mix(uSkyHorizon, uSkyBottom, clamp(-d.y * 4.0, 0.0, 1.0));
            float g = max(dot(d, uToSun), 0.0);
            float g4 = g * g * g * g;
            float g16 = g4 * g4 * g4 * g4;
            float g64 = g16 * g16 * g16 * g16;
            color += uSunColor * (g64 * g64 * 1.5 + g16 * 0.15);
            outColor = vec4(color, 1.0);
        }
        """;
}
