// Finds, tools and props: warm light, violet shade and one wet highlight. A vertex's alpha is its gloss.
const vec3 sun = normalize(vec3(.45, .8, .4));

#ifdef VERTEX
out vec3 halfway;

void vertex() {
#ifdef SWAY
    // What a scenery normal is longer than 1 is how far the breeze moves its vertex.
    float give = length(normal) - 1, gust = time * 1.5 + world.x * 2.3 + world.z * 1.7;
    world.xz += give * vec2(sin(gust) + .3 * sin(gust * 2.3), .5 * cos(gust * .8));
#endif
    halfway = normalize(sun + normalize(eye - world));
}
#else
in vec3 halfway;

void main() {
    vec3 n = normalize(normal);
    vec3 lit = colour.rgb * mix(shade, sunlight, smoothstep(-.1, .8, dot(n, sun)));

    // Close to the 60th power of the cosine, at a fraction of the cost.
    float gleam = max(15 * dot(n, halfway) - 14, 0);
    gleam *= gleam;
    result = vec4(min(lit + .65 * colour.a * gleam * gleam, 1), 1) * tint.a;
}
#endif
