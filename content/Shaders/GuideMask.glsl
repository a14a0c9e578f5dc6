// Shades the screen but for a soft-edged hole. The centre counts from the middle of the screen.
uniform vec4 _Center;
uniform float _Radius, _Width, _Height;

const vec3 dusk = vec3(.165, .09, .25);
const float softness = 36.;

void main() {
#ifdef _ROUNDMODE_ELLIPSE
    vec2 radii = vec2(_Width, _Height) / 2.;
#else
    vec2 radii = vec2(_Radius);
#endif
    radii = max(radii, .001);
    float beyond = (length((screenPoint() - screenSize / 2. - _Center.xy) / radii) - 1.) * min(radii.x, radii.y);
    result = vec4(dusk, 1.) * colour.a * smoothstep(-softness, softness, beyond);
}
