namespace Simmer.Desktop;

/// <summary>An OpenGL context, with the few states that the renderer switches between.</summary>
public sealed class Gpu
{
    readonly Dictionary<(string, string), ShaderProgram> programs = [];

    public Gpu(GL gl)
    {
        Gl = gl;
        var name = gl.GetStringS(StringName.Renderer);
        IsSoftware = new[] { "llvmpipe", "softpipe", "SwiftShader", "Software" }.Any(name.Contains);
        gl.Disable(EnableCap.Dither);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    internal GL Gl { get; }

    /// <summary>Whether the processor does the drawing, so that every pixel counts.</summary>
    public bool IsSoftware { get; }

    /// <summary>The draw calls made since the frame began.</summary>
    public int DrawCalls { get; internal set; }

    /// <summary>Makes a pair of shaders current, compiling it on first use.</summary>
    internal ShaderProgram Use(string vertex, string fragment)
    {
        if (!programs.TryGetValue((vertex, fragment), out var program))
            programs[(vertex, fragment)] = program = new ShaderProgram(Gl, vertex, fragment);
        return program.Use();
    }

    internal void Set(Blend blend, DepthUse depth = DepthUse.None)
    {
        Switch(EnableCap.DepthTest, depth != DepthUse.None);
        Gl.DepthFunc(depth == DepthUse.Overwrite ? DepthFunction.Always : DepthFunction.Lequal);
        Gl.DepthMask(depth != DepthUse.Test);
        Switch(EnableCap.Blend, blend != Blend.Replace);
        Gl.BlendEquation(blend == Blend.Darkest ? BlendEquationModeEXT.Min : BlendEquationModeEXT.FuncAdd);
        if (blend == Blend.OverKeepingAlpha)
            Gl.BlendFuncSeparate(GLEnum.One, GLEnum.OneMinusSrcAlpha, GLEnum.Zero, GLEnum.One);
        else
            Gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    internal void Switch(EnableCap capability, bool on)
    {
        if (on) Gl.Enable(capability);
        else Gl.Disable(capability);
    }

    /// <summary>Keeps drawing, clearing too, inside a rectangle of the target's pixels, counted from its bottom left.</summary>
    /// <param name="area">Where; null for anywhere.</param>
    internal void Scissor(SKRectI? area)
    {
        Switch(EnableCap.ScissorTest, area != null);
        if (area is { } box) Gl.Scissor(box.Left, box.Top, (uint)box.Width, (uint)box.Height);
    }

    /// <summary>Fills the whole of the current target, and resets its depth if it has one.</summary>
    internal void Clear(Vector4 colour)
    {
        Gl.DepthMask(true);
        Gl.ClearColor(colour.X, colour.Y, colour.Z, colour.W);
        Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Directs drawing to a part of the window.</summary>
    internal void DrawToWindow(SKRectI area)
    {
        Gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        Gl.Viewport(area.Left, area.Top, (uint)area.Width, (uint)area.Height);
    }
}
