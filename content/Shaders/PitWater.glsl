// The water in a sand pit: a level sheet that may stand at any height. Each vertex knows how high the bottom is under it (r),
// so the foam follows the waterline down the walls. The tile is the one that Shore.glsl uses.
const float lowestBottom = -.4, bottomSpan = .5, full = .02;

#ifdef VERTEX
out float depth;

void vertex() {
    depth = world.y - (lowestBottom + bottomSpan * colour.r);

    // The further it has sunk, the more it has whirled round.
    float whirl = (full - world.y) * (9 - 5 * length(uv)), s = sin(whirl), c = cos(whirl);
    uv = mat2(c, s, -s, c) * uv * .42 + time * vec2(.006, .011) + .014 * sin(world.zx * 4.3 + time * vec2(1.2, .9));
}
#else
uniform sampler2D tile;
uniform vec4 shallow, deep, foam, net;
in float depth;

void main() {
    vec2 moving = textureLod(tile, uv, 0).ba;
    float rim = .02 + .07 * moving.y * min(depth * 14, 1) * clamp((world.y + .33) * 6, 0, 1);
    float white = clamp((rim - depth) * 160, 0, 1) * clamp((world.y + .36) * 12, 0, 1);
    float murk = clamp(depth * 2.8, 0, 1);

    vec3 water = mix(shallow.rgb, deep.rgb, murk) + net.rgb * (net.a * 1.3 * moving.x);
    float cover = max(mix(.5, .9, murk), white) * clamp(depth * 300, 0, 1);
    result = vec4(mix(water, foam.rgb, white), 1) * cover;
}
#endif
