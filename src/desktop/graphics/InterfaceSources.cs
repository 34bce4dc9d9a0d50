namespace SecondGear.Desktop;

/// <summary>
/// The GLSL of interface triangles. Every interface shader writes premultiplied colour, so that straight and premultiplied
/// textures blend alike; a fragment shader of its own reads <c>vUv</c> and <c>vColor</c> (straight alpha). The renderer puts the
/// version line before every source.
/// </summary>
public static class InterfaceSources
{
    public const string Vertex = """
        layout(location = 0) in vec3 inPosition;
        layout(location = 1) in vec2 inUv;
        layout(location = 2) in vec4 inColor;
        uniform mat4 uViewProjection;
        out vec2 vUv;
        out vec4 vColor;
        void main() {
            vUv = inUv;
            vColor = inColor;
            gl_Position = uViewProjection * vec4(inPosition, 1);
        }
        """;

    /// <summary>Vertex colour x texture x tint; grey in brightness; when writing a mask, nearly clear pixels are left out.</summary>
    public const string Plain = """
        in vec2 vUv;
        in vec4 vColor;
        out vec4 outColor;
        uniform sampler2D uTexture;
        uniform vec4 uTint;
        uniform float uPremultiplied, uGrey, uMaskCut;
        void main() {
            vec4 texel = texture(uTexture, vUv);
            if (uPremultiplied == 0.) texel.rgb *= texel.a;
            vec4 tint = vColor * uTint;
            vec4 c = texel * vec4(tint.rgb * tint.a, tint.a);
            if (uGrey > 0.) c.rgb = vec3(dot(c.rgb, vec3(.299, .587, .114)));
            if (c.a < uMaskCut) discard;
            outColor = c;
        }
        """;

    /// <summary>
    /// A dimmer over the whole screen with a hole within _Radius of a rectangle at _Center.xy of half size _Center.zw, whose edge
    /// fades over _TransitionRange.
    /// </summary>
    public const string Spotlight = """
        in vec2 vUv;
        in vec4 vColor;
        out vec4 outColor;
        uniform vec4 _Center;
        uniform float _Radius, _TransitionRange;
        void main() {
            float a = vColor.a;
            float away = length(max(abs(vUv - _Center.xy) - _Center.zw, 0.));
            if (_Radius > 0.) a *= smoothstep(_Radius, _Radius + max(_TransitionRange, 1e-3), away);
            outColor = vec4(vColor.rgb * a, a);
        }
        """;
}
