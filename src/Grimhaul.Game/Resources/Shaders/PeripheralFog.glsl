// Closes in the edges of the view with a cold murk, and leaves the middle of the battlefield clear.

uniform float _ViewAspect;

const vec3 FOG = vec3(0.055, 0.075, 0.130);
const float THICKEST = 0.58;

// Kept low: any more turns sand and snow to soot.
const float GREYING = 0.15;

// In half heights of the view: the corners' radius, and how far the fog reaches in from an edge.
const float CORNER = 0.85;
const float REACH = 0.34;

void main()
{
    // Worked out for the picture's pixel and not the screen's, so that the fog is as chunky as the world.
    vec2 size = vec2(textureSize(_MainTex, 0));
    vec2 pixel = floor(uv * size);
    vec2 halfView = vec2(_ViewAspect, 1.0);
    vec2 point = abs((pixel + 0.5) / size * 2.0 - 1.0) * halfView;

    float corner = CORNER * min(_ViewAspect, 1.0);
    float beyondEdge = length(max(point - halfView + corner, 0.0)) - corner;
    float density = smoothstep(-REACH * min(_ViewAspect, 1.0), 0.25, beyondEdge);

    vec3 colour = texelFetch(_MainTex, ivec2(pixel), 0).rgb;
    float luminance = dot(colour, vec3(0.299, 0.587, 0.114));
    colour = mix(colour, vec3(luminance), GREYING * density);
    result = vec4(mix(colour, FOG, THICKEST * density), 1.0);
}
