/*
 * Compiles a shader program, describes the layout of a Vertex to OpenGL and uploads and draws
 * triangles with it. The constructor binds the program, vertex array and buffer and sets depth
 * test and culling; Draw relies on all of that still being in force. Light is worked out per
 * corner in the vertex shader, and the dark edges of faces per pixel in the fragment shader.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Wardrobe.Desktop.Windowing;
using Wardrobe.Engine.Space;

namespace Wardrobe.Desktop.Rendering;

/// <summary>Draws lit triangles into the bound framebuffer, top row first.</summary>
sealed class SolidShader : IDisposable
{
    /// <summary>
    /// In finish, a is the polish: it lowers the base light and adds a highlight. A matte face
    /// looking to the front gets 0.7 + 0.48 * 0.596, about 0.99, and times 1.04 at z = 0 about
    /// 1.03. The factor -1 on y turns the picture upside down, which puts the top row first.
    /// </summary>
    const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 finish;
        layout(location = 3) in vec2 onFace;
        uniform mat4 viewProjection;
        uniform float depth;
        out vec3 color;
        out vec2 across;

        void main()
        {
            const vec3 lamp = normalize(vec3(0.3, 0.75, -0.6));
            const vec3 glint = normalize(lamp + vec3(0.0, 0.0, -1.0));
            float light = mix(0.7, 0.55, finish.a) + 0.48 * max(dot(normal, lamp), 0.0);

            // Less light reaches the back of a section.
            light *= mix(1.04, 0.88, position.z / depth);
            color = finish.rgb * light + 0.45 * finish.a * pow(max(dot(normal, glint), 0.0), 14.0);
            across = onFace;
            gl_Position = viewProjection * vec4(position, 1.0) * vec4(1.0, -1.0, 1.0, 1.0);
        }
        """;

    /// <summary>
    /// On a face 100 pixels wide, perPixel is 0.01. A pixel centred half a pixel from the edge has
    /// toEdge 0.5 and edge about 0.68, and so gets about a quarter darker. Where onFace is
    /// constant, fwidth is 0; the lower limit of 1e-6 avoids dividing by it, and no edge appears.
    /// </summary>
    const string FragmentSource = """
        #version 330 core
        in vec3 color;
        in vec2 across;
        out vec4 pixel;

        void main()
        {
            // Darken the outermost pixel of a face, but less on a face so thin that it would be all edge.
            vec2 perPixel = max(fwidth(across), 1e-6);
            vec2 toEdge = min(across, 1.0 - across) / perPixel;
            vec2 edge = (1.0 - smoothstep(0.2, 1.0, toEdge)) * (1.0 - 0.6 * smoothstep(0.2, 0.6, perPixel));
            pixel = vec4(color * (1.0 - 0.36 * max(edge.x, edge.y)), 1.0);
        }
        """;

    /// <summary>The number of floats in each field of a <see cref="Vertex"/>.</summary>
    static readonly int[] FieldSizes = [3, 3, 4, 2];

    readonly GL gl;
    readonly uint program;
    readonly uint layout;
    readonly uint vertices;

    public SolidShader(GL gl)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, VertexSource);
        Attach(ShaderType.FragmentShader, FragmentSource);
        gl.LinkProgram(program);
        // A shader that failed to compile also makes linking fail, so this one check covers both
        // sources.
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
        {
            throw new WindowException($"This OpenGL driver cannot draw the preview: {gl.GetProgramInfoLog(program)}");
        }

        (layout, vertices) = (gl.GenVertexArray(), gl.GenBuffer());
        // The vertex array records the attributes below together with the buffer bound at the
        // time, so both are bound first.
        gl.BindVertexArray(layout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, vertices);
        foreach (var (index, size) in FieldSizes.Index())
        {
            // A vertex takes 12 floats or 48 bytes, and its fields start at 0, 12, 24 and 40.
            // Sizes and order must match Vertex and the locations in the vertex shader.
            var (stride, offset) = (FieldSizes.Sum() * sizeof(float), FieldSizes.Take(index).Sum() * sizeof(float));
            gl.EnableVertexAttribArray((uint)index);
            gl.VertexAttribPointer((uint)index, size, VertexAttribPointerType.Float, false, (uint)stride, offset);
        }

        gl.UseProgram(program);
        gl.Enable(EnableCap.DepthTest);
        gl.Enable(EnableCap.CullFace);
        // Flipping y in the vertex shader also reverses the way triangles turn on screen. The two
        // belong together: changing only one would cull the outer faces.
        gl.FrontFace(FrontFaceDirection.CW);
    }

    /// <param name="subject">Its front is at z = 0.</param>
    public void Draw(ReadOnlySpan<Vertex> triangles, Matrix4x4 viewProjection, Box subject)
    {
        // Matrix4x4 is stored by rows for vectors multiplied from the left. OpenGL reads the same
        // floats as columns, which suits the shader's multiplication from the right without
        // transposing.
        var matrix = MemoryMarshal.Cast<Matrix4x4, float>([viewProjection]);
        gl.UniformMatrix4(gl.GetUniformLocation(program, "viewProjection"), transpose: false, matrix);
        // The shader divides z by this, so the light falls from the front at 0 to the back at 1.
        gl.Uniform1(gl.GetUniformLocation(program, "depth"), subject.Size.Z);
        gl.BufferData(BufferTargetARB.ArrayBuffer, triangles, BufferUsageARB.StreamDraw);
        // The length counts vertices, three to a triangle, which is what DrawArrays expects.
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)triangles.Length);
    }

    public void Dispose()
    {
        gl.DeleteBuffer(vertices);
        gl.DeleteVertexArray(layout);
        gl.DeleteProgram(program);
    }

    void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.AttachShader(program, shader);
        // Only marks the shader for deletion; it lives on while attached and goes with the
        // program.
        gl.DeleteShader(shader);
    }
}
