// Cloud shadows that lie on the scrolling ground and drift with the wind. The mask's alpha is their coverage.

uniform sampler2D _CloudTex;
uniform vec4 _GroundOffset;
uniform vec4 _WindOffset;
uniform float _CloudTime;

const vec3 SHADOW = vec3(0.020, 0.035, 0.130);
const float DARKNESS = 0.50;

// World units across one repeat of the mask.
const float TILE = 72.0;

// The camera is rolled an eighth of a turn; turned with it, the clouds lie level on the screen.
const mat2 TO_VIEW = mat2(0.70710678, -0.70710678, 0.70710678, 0.70710678);

void main()
{
    vec2 sky = TO_VIEW * (position + _GroundOffset.xy + _WindOffset.xy) / TILE;
    float thickness = 0.9 + 0.1 * sin(0.21 * _CloudTime + 6.2831853 * (sky.x + sky.y));
    result = vec4(SHADOW, texture(_CloudTex, sky).a * DARKNESS * thickness * tint.a);
}
