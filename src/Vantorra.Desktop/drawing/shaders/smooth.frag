// Smooths stair-stepped edges in a finished picture. Four samples between pixels tell which way an edge runs through
// this one, and the pixel becomes the mean of the picture along that edge.
uniform sampler2D picture;
uniform vec4 texel; // the size of one pixel in texture coordinates

in vec2 place;

out vec4 result;

const float Reach = 8.0; // pixels, the farthest along an edge that is averaged
const float Damping = 1.0 / 8.0;
const float LeastDamping = 1.0 / 128.0;

float brightness(vec3 color)
{
    return dot(color, vec3(0.299, 0.587, 0.114));
}

vec3 at(vec2 offset)
{
    return textureLod(picture, place + offset, 0.0).rgb;
}

void main()
{
    // Each corner sample is the mean of the four pixels that meet there.
    float nw = brightness(at(vec2(-0.5, 0.5) * texel.xy));
    float ne = brightness(at(vec2(0.5, 0.5) * texel.xy));
    float sw = brightness(at(vec2(-0.5, -0.5) * texel.xy));
    float se = brightness(at(vec2(0.5, -0.5) * texel.xy));

    // Brightness changes least along an edge. On flat colour the direction shrinks to nothing, and the pixel stays as it is.
    vec2 along = vec2((sw + se) - (nw + ne), (ne + se) - (nw + sw));
    float damping = max((nw + ne + sw + se) * 0.25 * Damping, LeastDamping);
    along = clamp(along / (min(abs(along.x), abs(along.y)) + damping), -Reach, Reach) * texel.xy;

    // The mean over a sixth of the reach either way is safe. The mean over half of it is smoother, unless it brings in
    // brightness from beyond the edge, which would smear a thin line.
    vec3 near = 0.5 * (at(along * (-1.0 / 6.0)) + at(along * (1.0 / 6.0)));
    vec3 middle = at(vec2(0.0));
    float m = brightness(middle);
    float lowest = min(m, min(min(nw, ne), min(sw, se)));
    float highest = max(m, max(max(nw, ne), max(sw, se)));
    vec3 wide = 0.5 * near + 0.25 * (at(along * -0.5) + at(along * 0.5));
    float b = brightness(wide);
    result = vec4(b < lowest || b > highest ? near : wide, 1.0);
}
