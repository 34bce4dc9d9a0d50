namespace SecondGear.Desktop;

/// <summary>
/// The GLSL of mesh surfaces. A surface shader is <see cref="Prelude"/> followed by its own main: the prelude brings the inputs,
/// the light and the made-up sky, so that a new look only says what its surface is. The renderer puts the version line and the
/// defines of the material's <see cref="SurfaceFeatures"/> (MAIN_TEXTURE, BUMP_MAP, ...) before every source.
/// </summary>
public static class SurfaceSources
{
    public const string Vertex = """
        layout(location = 0) in vec3 inPosition;
        layout(location = 1) in vec3 inNormal;
        layout(location = 2) in vec2 inUv;
        layout(location = 3) in vec4 inColor;
        layout(location = 4) in float inGloss;
        layout(location = 5) in float inGlow;
        uniform mat4 uWorld, uViewProjection, uSunSpace;
        uniform mat3 uNormalWorld;
        uniform vec4 uUvTransform;
        uniform float uShadowOffset;
        uniform vec3 uToSun;
        out vec3 vPosition, vNormal, vSun;
        out vec2 vUv, vRawUv, vFinish;
        out vec4 vColor;
        void main() {
            vec4 world = uWorld * vec4(inPosition, 1);
            vPosition = world.xyz;
            vNormal = normalize(uNormalWorld * inNormal);
            vRawUv = inUv;
            vUv = inUv * uUvTransform.xy + uUvTransform.zw;
            vColor = inColor;
            vFinish = vec2(inGloss, inGlow);
        #ifdef SHADOWED
            // A face that the sun grazes looks itself up further out, where its own depth in the map no longer shades it in streaks.
            float facing = clamp(dot(vNormal, uToSun), 0., 1.);
            vSun = (uSunSpace * vec4(vPosition + vNormal * uShadowOffset * (1. + 2. * sqrt(1. - facing * facing)), 1)).xyz * .5 + .5;
        #else
            vSun = vec3(0);
        #endif
            gl_Position = uViewProjection * world;
        }
        """;

    /// <summary>
    /// Declares the inputs and gives <c>Surface</c>, <c>surfaceNormal</c>, <c>bump</c>, <c>shade</c> (lit, tone-mapped, premultiplied)
    /// and <c>unlit</c> (unlit, premultiplied). Material properties are uniforms of their own names; for a texture "_X" the float
    /// "has_X" says whether the material has one, and "pre_X" whether its colours are premultiplied.
    /// </summary>
    public const string Prelude = """
        in vec3 vPosition, vNormal, vSun;
        in vec2 vUv, vRawUv, vFinish;
        in vec4 vColor;
        out vec4 outColor;
        uniform vec3 uEye, uToSun, uSunColor, uSkyColor, uGroundColor;
        uniform float uShadowStrength, uOpaque;
        uniform sampler2DShadow uShadowMap;
        uniform vec4 uTint;
        uniform float uGloss, uMetallic, uGlow;

        struct Surface { vec3 albedo; float alpha; vec3 normal; float gloss; float metallic; float glow; };

        vec3 toLinear(vec3 c) { return c * c; }

        // Colours as stored, straight alpha, whether or not the texture was premultiplied.
        vec4 straight(vec4 texel, float premultiplied) {
            return premultiplied > 0. && texel.a > 0. ? vec4(texel.rgb / texel.a, texel.a) : texel;
        }

        vec3 surfaceNormal() {
            vec3 n = normalize(vNormal);
            return gl_FrontFacing ? n : -n;
        }

        // Tilts the normal by a tangent-space normal (x along u, y along v), with a frame taken from screen-space derivatives.
        vec3 bump(vec3 n, vec3 tilted) {
            vec3 dp1 = dFdx(vPosition), dp2 = dFdy(vPosition);
            vec2 duv1 = dFdx(vUv), duv2 = dFdy(vUv);
            vec3 dp2perp = cross(dp2, n), dp1perp = cross(n, dp1);
            vec3 t = dp2perp * duv1.x + dp1perp * duv2.x, b = dp2perp * duv1.y + dp1perp * duv2.y;
            float scale = inversesqrt(max(max(dot(t, t), dot(b, b)), 1e-20)) * sign(dot(n, cross(dp1, dp2)));
            return normalize(mat3(t * scale, b * scale, n) * tilted);
        }

        // A bright sky over a dark floor, with one soft box high on one side for glossy paint to catch.
        vec3 surroundings(vec3 r) {
            vec3 sky = mix(vec3(1.15, 1.1, 1.05), vec3(.3, .48, .85), smoothstep(0., .55, r.y));
            float softbox = smoothstep(.5, .56, r.y) * (1. - smoothstep(.74, .82, r.y)) * smoothstep(-.3, .4, dot(r.xz, vec2(.6, .8)));
            return mix(vec3(.1, .1, .12), sky, smoothstep(-.06, .04, r.y)) + softbox * 2.2;
        }

        // One tap, filtered by the hardware across the four texels around it: a software rasteriser pays for every tap on every
        // pixel that receives, whether or not the surface is in the map, and a second tap a texel across softened the edge by about a
        // pixel in the game's views.
        float sunShadow() {
        #ifdef SHADOWED
            if (any(lessThan(vSun, vec3(0.))) || any(greaterThan(vSun, vec3(1.)))) return 1.;
            float lit = texture(uShadowMap, vec3(vSun.xy, vSun.z - .0002));
            return mix(1., lit, uShadowStrength);
        #else
            return 1.;
        #endif
        }

        // The sun's glint on gloss, the cosine to the 90th power by squaring, which a software rasteriser draws in fewer steps than pow.
        float glint(float c) {
            float c2 = c * c, c8 = c2 * c2 * c2 * c2, c16 = c8 * c8, c64 = c16 * c16 * c16 * c16;
            return c64 * c16 * c8 * c2;
        }

        vec4 premultiply(vec3 c, float alpha) {
            float a = uOpaque > 0. ? 1. : alpha;
            return vec4(c * a, a);
        }

        vec4 shade(Surface s) {
            vec3 n = s.normal, v = normalize(uEye - vPosition), r = reflect(-v, n);
            float lit = sunShadow();
            float low = n.y > .9 ? 1. : mix(.55, 1., smoothstep(0., .7, vPosition.y));
            vec3 light = mix(uGroundColor, uSkyColor, n.y * .5 + .5) * low + uSunColor * max(dot(n, uToSun), 0.) * lit;
            float grazing = 1. - max(dot(n, v), 0.), edge = grazing * grazing * grazing * grazing;
            float mirror = s.gloss * mix(.05 + .55 * edge, .6 + .4 * edge, s.metallic);
            vec3 reflected = surroundings(r) * mix(vec3(1.), s.albedo, s.metallic);
            vec3 c = mix(s.albedo * (light * (1. - .7 * s.metallic) + s.glow), reflected, mirror)
                + s.gloss * lit * uSunColor * 1.25 * glint(max(dot(r, uToSun), 0.));
            return premultiply(sqrt(c / (1. + .12 * c)), s.alpha);
        }

        vec4 unlit(vec4 colour) { return premultiply(colour.rgb, colour.a); }

        """;

    /// <summary>
    /// The standard surface: vertex colour x main texture x tint, lit by the sun and the sky. Each feature that a material uses is
    /// compiled in only where it is used, because a software rasteriser pays for every texture read and every discard.
    /// </summary>
    public const string Standard = Prelude + """
        uniform sampler2D _MainTex, _BumpMap, _MetallicGlossMap, _DissolveGuide;
        uniform float pre_MainTex, _DissolveAmount;
        uniform sampler2D uLayerMain, uLayerBump, uLayerGloss;
        uniform vec4 uLayerTint;
        uniform float uLayerPre, uLayerGlow;
        void main() {
        #if defined(DISSOLVE_GUIDE)
            if (texture(_DissolveGuide, vUv).r < _DissolveAmount) discard;
        #elif defined(DISSOLVE)
            if (vRawUv.y < _DissolveAmount) discard;
        #endif
            vec4 colour = vColor * uTint;
        #ifdef MAIN_TEXTURE
            colour *= straight(texture(_MainTex, vUv), pre_MainTex);
        #endif
        #ifdef UNLIT
            outColor = unlit(colour);
        #else
            Surface s;
            s.normal = surfaceNormal();
            vec3 faced = s.normal;
        #ifdef BUMP_MAP
            s.normal = bump(faced, texture(_BumpMap, vUv).xyz * 2. - 1.);
        #endif
        #ifdef GLOSS_MAP
            vec4 finish = texture(_MetallicGlossMap, vUv);
            s.metallic = finish.r;
            s.gloss = finish.a;
        #else
            s.gloss = max(vFinish.x, uGloss);
            s.metallic = uMetallic;
        #endif
            s.glow = vFinish.y + uGlow;
        #ifdef LAYER
            // A paint layer over an opaque surface, in the same pass: its colour, normal and finish lie over the surface's by its
            // alpha, and the one mixed surface is lit once.
            vec4 layer = vColor * uLayerTint * straight(texture(uLayerMain, vUv), uLayerPre);
            vec4 layerFinish = texture(uLayerGloss, vUv);
            colour.rgb = mix(colour.rgb, layer.rgb, layer.a);
            s.normal = normalize(mix(s.normal, bump(faced, texture(uLayerBump, vUv).xyz * 2. - 1.), layer.a));
            s.metallic = mix(s.metallic, layerFinish.r, layer.a);
            s.gloss = mix(s.gloss, layerFinish.a, layer.a);
            s.glow = mix(s.glow, vFinish.y + uLayerGlow, layer.a);
        #endif
            s.albedo = toLinear(colour.rgb);
            s.alpha = colour.a;
            outColor = shade(s);
        #endif
        }
        """;

    /// <summary>Texture x vertex colour x tint, as it is, in no light.</summary>
    public const string UnlitTexture = Prelude + """
        uniform sampler2D _MainTex;
        uniform float pre_MainTex;
        void main() { outColor = unlit(straight(texture(_MainTex, vUv), pre_MainTex) * vColor * uTint); }
        """;

    public const string ShadowVertex = """
        layout(location = 0) in vec3 inPosition;
        uniform mat4 uWorld, uViewProjection;
        void main() { gl_Position = uViewProjection * (uWorld * vec4(inPosition, 1)); }
        """;

    public const string ShadowFragment = """
        void main() { }
        """;
}
