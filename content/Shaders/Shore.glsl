// The flat ground of a beach and, with WATER, the water that lies on it. What never moves is painted in the map: colour,
// relief and shadows, with the distance from the waterline as its alpha. The tile holds what is too fine for the map:
// grain, the coast's pattern, the net of light, and smooth noise. A vertex says how strong the pattern (r) and the surf (g) are.
uniform vec4 mapArea;

const float tileSide = 2, shoreFrom = -.18, shoreSpan = .5;

#ifdef VERTEX
out vec2 mapUv;
#ifdef WATER
out vec2 netUv, lap;
#endif

void vertex() {
    mapUv = (world.xz - mapArea.xy) * mapArea.zw;
    uv = world.xz / tileSide;
#ifdef WATER
    float wave = time * 1.05 + world.x * 1.6 + world.z * .7;
    lap = vec2(mix(.011, .042, colour.g) * sin(wave), mix(.068, .14, colour.g) + mix(.022, .07, colour.g) * sin(wave - 1.9));
    netUv = world.xz * vec2(.42, .36) + time * vec2(.006, .011) + .016 * sin(world.zx * 4.3 + time * vec2(1.2, .9));
#endif
}
#else
uniform sampler2D map, tile;
in vec2 mapUv;

#ifdef WATER
uniform sampler2D _ReflectionTexture;
uniform vec4 film, foam, net;
uniform float mirror;
in vec2 netUv, lap;

float ramp(float from, float to, float x) { return clamp((x - from) / (to - from), 0, 1); }

vec3 flood(vec3 ground, float depth, float noise) {
    vec2 moving = textureLod(tile, netUv, 0).ba;
    float wobble = moving.y - .5;
    depth += lap.x + .03 * (noise - .5) + .012 * wobble;

    // The reflection is cleared to a grey that changes nothing, so only what stands over the water shows in it.
    vec3 above = textureLod(_ReflectionTexture, screenFraction() + (wobble + noise - .5) * vec2(.03, .006), 0).rgb;
    vec3 water = mix(ground, film.rgb, film.a) * (1 + mirror * (above - .9)) + net.rgb * (net.a * moving.x * ramp(0, .12, depth));

    float rim = .016 + .022 * colour.g + .03 * max(wobble, 0);
    float white = ramp(.004, 0, depth - rim) + .3 * ramp(.06, 0, depth - rim)
        + .6 * ramp(.004, 0, abs(depth - lap.y) - .03 * (noise - .42));
    return mix(ground, mix(water, foam.rgb, min(white, 1) * foam.a), ramp(0, .004, depth));
}
#endif

void main() {
    vec4 painted = textureLod(map, mapUv, 0), fine = textureLod(tile, uv, 0);
    float grain = (fine.r - .5) * min(1.55 - 1.4 * painted.a, 1);
    vec3 ground = painted.rgb * (1 + (grain + (fine.g - .5) * colour.r) * vec3(.8, 1, 1));
#ifdef WATER
    ground = flood(ground, shoreFrom + shoreSpan * painted.a, fine.a);
#endif
    result = vec4(ground, 1);
}
#endif
