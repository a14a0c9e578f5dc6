uniform float time;
uniform vec3 eye, sunlight, shade;
uniform vec4 tint;
uniform vec2 screenSize;

#ifndef VERTEX
in vec3 world, normal;
in vec4 colour;
in vec2 uv;
out vec4 result;

uniform sampler2D picture;
uniform vec4 viewport;

vec2 screenFraction() { return (gl_FragCoord.xy - viewport.xy) * viewport.zw; }

vec2 screenPoint() { return screenFraction() * screenSize; }
#else
out vec3 world, normal;
out vec4 colour;
out vec2 uv;

uniform mat4 worldToClip;
#endif
