// The world's bloom and colour grade, in three passes.

#if PASS == 0
// Keeps what is brighter than the threshold, at a quarter of the size.

uniform float _BloomThreshold;

vec3 bright(vec2 texelOffset)
{
    vec3 colour = texture(_MainTex, uv + texelOffset / vec2(textureSize(_MainTex, 0))).rgb;
    // The strongest channel and not the luminance, so that red fire and blue arcs glow like white sparks.
    float peak = max(colour.r, max(colour.g, colour.b));
    return colour * smoothstep(_BloomThreshold, 1.0, peak);
}

void main()
{
    // One tap in each row and column of the 4 x 4 block, so that thin tracers do not flicker.
    vec3 sum = bright(vec2(-1.5, -0.5)) + bright(vec2(-0.5, 1.5)) + bright(vec2(0.5, -1.5)) + bright(vec2(1.5, 0.5));
    result = vec4(sum / 4.0, 1.0);
}

#elif PASS == 1
// A nine-texel Gaussian blur along one axis, from five bilinear taps.

uniform vec4 _BlurDir;

vec3 pair(float texels)
{
    vec2 offset = _BlurDir.xy * texels / vec2(textureSize(_MainTex, 0));
    return texture(_MainTex, uv + offset).rgb + texture(_MainTex, uv - offset).rgb;
}

void main()
{
    result = vec4(texture(_MainTex, uv).rgb * 0.2270 + pair(1.3846) * 0.3162 + pair(3.2308) * 0.0703, 1.0);
}

#else
// Adds the bloom, cools the shadows, warms the highlights and dithers to a few levels.

uniform sampler2D _BloomTex;
uniform float _BloomStrength;
uniform float _ShadowCool;
uniform float _HighlightWarm;
uniform float _Saturation;
uniform float _DitherLevels;

const vec3 COOL = vec3(-0.015, 0.000, 0.035);
const vec3 WARM = vec3(0.080, 0.030, -0.050);

// Opens up the darks, where half the stages have their ground and props. Black stays black, so outlines hold.
const float DARK_GAIN = 0.42;

// The 4 x 4 ordered-dither threshold, 0 to 1.
float bayer(ivec2 pixel)
{
    int crossed = pixel.x ^ pixel.y;
    return (float((crossed & 1) << 3 | (pixel.y & 1) << 2 | (crossed & 2) | (pixel.y & 2) >> 1) + 0.5) / 16.0;
}

void main()
{
    vec3 colour = texture(_MainTex, uv).rgb;
    // Screened and not added, so that bright sprites keep their detail under their own glow.
    colour += texture(_BloomTex, uv).rgb * _BloomStrength * (1.0 - 0.75 * colour);

    float luminance = dot(colour, vec3(0.299, 0.587, 0.114));
    colour = mix(vec3(luminance), colour, _Saturation);
    colour *= 1.0 + DARK_GAIN * (1.0 - smoothstep(0.0, 0.45, luminance));
    colour += COOL * _ShadowCool * (1.0 - smoothstep(0.0, 0.5, luminance));
    colour += WARM * _HighlightWarm * smoothstep(0.4, 1.0, luminance);

    // Half-strength dither: it breaks up the bands of a glow but leaves most flat colours flat.
    float threshold = 0.25 + 0.5 * bayer(ivec2(gl_FragCoord.xy));
    float steps = _DitherLevels - 1.0;
    result = vec4(floor(clamp(colour, 0.0, 1.0) * steps + threshold) / steps, 1.0);
}

#endif
