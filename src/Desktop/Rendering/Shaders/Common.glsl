// Each shader file holds both stages. Colours are lit as they look on screen, with no trip through linear light: it is
// cheaper, and the art is tuned for it.

uniform vec4 passValues[16];
#define worldToClip mat4(passValues[0], passValues[1], passValues[2], passValues[3])
#define worldToShadow mat4(passValues[4], passValues[5], passValues[6], passValues[7])
#define eye passValues[8].xyz
#define time passValues[8].w
#define toSun passValues[9].xyz
#define shadowTexel passValues[9].w
#define sunColor passValues[10].rgb
#define zenith passValues[11].rgb
#define hazeStart passValues[11].w
#define horizon passValues[12].rgb
#define hazeRate passValues[12].w
#define ground passValues[13].rgb
#define fadeStart passValues[13].w
#define skyLight passValues[14].rgb
#define fadeRate passValues[14].w
#define bounceLight passValues[15].rgb

uniform vec4 callValues[8];
#define toWorld mat4(callValues[0], callValues[1], callValues[2], callValues[3])
#define tint callValues[4]
#define glow callValues[5].rgb
#define gloss callValues[6].x
#define metal callValues[6].y
#define rust callValues[6].z
#define scroll callValues[7].xy

uniform sampler2D picture;

#ifdef VertexStage
layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;
layout(location = 2) in vec2 uv;
layout(location = 3) in vec4 color;
#else
out vec4 result;
#endif

float saturate(float value) { return clamp(value, 0.0, 1.0); }

// The colour of the clear sky at a height from 0 (the horizon) to 1.
vec3 skyAt(float height)
{
    float low = 1.0 - saturate(height);
    low *= low;
    return mix(zenith, horizon, low * low);
}

