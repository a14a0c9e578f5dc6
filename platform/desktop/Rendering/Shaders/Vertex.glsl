layout(location = 0) in vec3 position;
layout(location = 1) in vec4 vertexColour;

#ifdef QUADS
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec2 vertexEdge;
flat out vec2 edge;

void place() {
    world = position;
    normal = vec3(0, 1, 0);
    colour = vertexColour;
    uv = vertexUv;
    edge = vertexEdge;
}
#else
layout(location = 2) in vec3 vertexNormal;

#ifdef PARTS
layout(location = 3) in uint part;
uniform mat4 placements[PARTS];
#else
const int part = 0;
uniform mat4 placements[1];
#endif

void place() {
    mat4x3 placement = mat4x3(placements[part]);
    world = placement * vec4(position, 1);
    normal = mat3(placement) * vertexNormal;
    colour = vertexColour * tint;
    uv = position.xz;
}
#endif

void main() {
    place();
#ifdef OWN_VERTEX_STEP
    vertex();
#endif
    gl_Position = worldToClip * vec4(world, 1);
}
