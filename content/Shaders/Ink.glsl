// A squirt of ink on the camera: it splats, runs down and thins out as _DissolveAmount goes from 0 to 1.
uniform float _DissolveAmount;

// A blot's middle, from the middle of the screen in screen widths; its radius; and when it lands.
const vec4 blots[6] = vec4[](
    vec4(.03, .17, .27, 0), vec4(-.3, .52, .13, .03), vec4(.32, -.22, .12, .05),
    vec4(-.3, -.2, .075, .07), vec4(.31, .56, .06, .08), vec4(-.04, -.46, .045, .1));

float scatter(float n) { return fract(sin(n * 91.7) * 437.5); }

float melt(float a, float b, float softness) {
    float h = max(softness - abs(a - b), 0) / softness;
    return min(a, b) - h * h * softness / 4;
}

// The distance to a blot of radius 1, with fingers flung out all round it and drips that run from it.
float blot(vec2 p, float run, float seed) {
    p.x += .1 * sin(p.y * 1.7 + seed * 2) * smoothstep(-1, 0, p.y);
    float finger = floor(atan(p.x, p.y) * 1.7507 + .5);
    vec2 way = vec2(sin(finger / 1.7507), cos(finger / 1.7507));
    float flung = scatter(finger + seed * 17), reach = .72 + .85 * flung * flung, along = clamp(dot(p, way), 0, reach);
    float body = length(p) - .78 - .07 * sin(p.x * 3 + seed) * sin(p.y * 4 - seed);
    float girth = mix(.13, .045, smoothstep(.6, 1.2, along)) + .05 * flung * smoothstep(reach - .25, reach, along);
    float d = melt(body, length(p - way * along) - girth, .12);

    float lane = clamp(floor(p.x * 2.2 + .5), -1, 1);
    float drop = .6 + run * (1.2 + 2.2 * scatter(lane + seed * 3)), down = clamp(-p.y, 0, drop);
    return melt(d, length(p - vec2(lane / 2.2, -down)) - .06 - .05 * smoothstep(drop - .35, drop, down), .11);
}

void main() {
    // The amount arrives eased out; this is plain time again.
    float t = 1 - sqrt(1 - min(_DissolveAmount, 1));
    vec2 p = (uv - .5) * vec2(1, screenSize.y / screenSize.x);
    float run = smoothstep(.08, 1.1, t);

    float d = 1;
    for (int i = 0; i < 6; i++) {
        float landed = clamp((t - blots[i].w) / .07, 0, 1);
        float radius = blots[i].z * landed * (2 - landed);
        if (radius > 0) d = min(d, blot((p - blots[i].xy + vec2(0, run * .12)) / radius, run, i + 1) * radius);
    }

    float clearing = smoothstep(.55, 1, t);
    float mottle = sin(p.x * 23 + 2 * sin(p.y * 13)) * sin(p.y * 17 + 2 * sin(p.x * 11));
    d += clearing * clearing * (.13 + .07 * mottle);

    // The rim is rounded like a bead of liquid, and lit from the upper left.
    vec2 slope = vec2(dFdx(d), dFdy(d)) / abs(dFdx(p.x));
    float rim = smoothstep(-.035, 0, d), facing = dot(slope, vec2(-.6, .8));
    vec3 ink = mix(vec3(.16, .08, .25), vec3(.35, .19, .52), rim * (.55 + .45 * facing));
    ink += .5 * smoothstep(.6, .95, facing) * smoothstep(.008, .002, abs(d + .014));

    vec3 scene = texture(picture, uv).rgb;
    scene *= 1 - .25 * smoothstep(.02, 0, d) * (1 - clearing);
    result = vec4(mix(scene, ink, smoothstep(.0015, -.0015, d) * .95 * (1 - clearing * clearing)), 1);
}
