// Softens stair steps. Two samples that straddle an edge, and two along it, cost far less than four samples of everything.
void main() {
    vec2 texel = viewport.zw;
    vec2 size = vec2(textureSize(picture, 0)) - 1;
    vec2 at = uv / texel;
    vec4 here = texelFetch(picture, ivec2(at), 0);
    vec4 around = texture(picture, uv + texel * (1 - 2 * mod(floor(at), 2)) * .5);
    vec3 contrast = abs(here.rgb - around.rgb);
    result = mix(here, around, .75 * smoothstep(.02, .08, max(contrast.r, max(contrast.g, contrast.b))));
}
