// Uniforms arrive as arrays of four-vectors, laid out like the structs that fill them.
#define MATRIX(array, at) mat4(array[at], array[at + 1], array[at + 2], array[at + 3])
