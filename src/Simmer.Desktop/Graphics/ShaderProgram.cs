/*
 * Compiles and links two shaders read from the assembly's embedded resources, and throws with the
 * driver's log if either step fails. The uniform setters act on whichever program is current, so
 * Use must come before them. Use also restarts the count of texture units, which the texture
 * setter then moves on by one.
 */
namespace Simmer.Desktop;

/// <summary>A linked pair of shaders from the Shaders folder, with chainable setters for its uniforms.</summary>
sealed unsafe class ShaderProgram
{
    const string Include = "#include ";

    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];
    int texturesBound;

    public ShaderProgram(GL gl, string vertex, string fragment)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertex + ".vert");
        Attach(ShaderType.FragmentShader, fragment + ".frag");
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"Shader {fragment}: {gl.GetProgramInfoLog(handle)}");
    }

    public ShaderProgram Use()
    {
        gl.UseProgram(handle);
        texturesBound = 0;
        return this;
    }

    public ShaderProgram Set(string name, float value)
    {
        gl.Uniform1(Locate(name), value);
        return this;
    }

    public ShaderProgram Set(string name, Vector3 value)
    {
        gl.Uniform3(Locate(name), value);
        return this;
    }

    public ShaderProgram Set(string name, Vector4 value)
    {
        gl.Uniform4(Locate(name), value);
        return this;
    }

    public ShaderProgram Set(string name, Matrix4x4 value)
    {
        // No transpose is needed: Matrix4x4 stores rows for row vectors, which OpenGL reads as
        // columns for column vectors, so a translation in M41 to M43 lands in the fourth column.
        gl.UniformMatrix4(Locate(name), 1, false, (float*)&value);
        return this;
    }

    public ShaderProgram Set(string name, GpuTexture texture)
    {
        texture.Bind(texturesBound);
        // The sampler gets the unit's number: 0 for the first texture after Use, 1 for the second.
        gl.Uniform1(Locate(name), texturesBound++);
        return this;
    }

    int Locate(string name)
    {
        // A name that the linked program lacks gives -1, which is remembered too and which OpenGL
        // ignores when it is set.
        if (!locations.TryGetValue(name, out var location))
            locations[name] = location = gl.GetUniformLocation(handle, name);
        return location;
    }

    void Attach(ShaderType type, string file)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, "#version 330 core\n" + Read(file));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"Shader {file}: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // This only marks the shader, which OpenGL keeps for as long as it is attached to the
        // program.
        gl.DeleteShader(shader);
    }

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        var lines = reader.ReadToEnd().Split('\n');
        // Included files may include others; trimming also drops a carriage return left by the
        // split.
        return string.Join('\n', lines.Select(l => l.StartsWith(Include) ? Read(l[Include.Length..].Trim()) : l));
    }
}
