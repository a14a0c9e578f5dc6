// Finds, tools and props: warm light, violet shade and one wet highlight. A vertex's alpha is its gloss.
const vec3 sun = normalize(vec3(.45, .8, .4));

#ifdef VERTEX
out vec3 halfway;

void vertex() { halfway = normalize(sun + normalize(eye - world)); }
#else
in vec3 halfway;

void main() {
    vec3 n = normalize(normal);
    vec3 lit = colour.rgb * mix(vec3(.62, .58, .78), vec3(1.08, 1.04, .98), smoothstep(-.1, .8, dot(n, sun)));

    // Close to the 60th power of the cosine, at a fraction of the cost.
    float gleam = max(15 * dot(n, halfway) - 14, 0);
    gleam *= gleam;
    result = vec4(min(lit + .65 * colour.a * gleam * gleam, 1), 1) * tint.a;
}
#endif
