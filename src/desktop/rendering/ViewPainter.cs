/*
 * Turns one view into draw calls on whatever framebuffer the caller has bound. Paint fills the
 * list, has the batch gather it and clears the target; DrawRuns then joins neighbouring items into
 * runs, and Begin sets the program, blending and depth state for each. Programs are compiled when
 * first needed and kept until Dispose. The list and the batch are handed in and filled anew for
 * each view, so painters that share them must paint one after another.
 */
using BlueLine.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace BlueLine.Desktop.Rendering;

/// <summary>Draws one view of the world wherever drawing goes now.</summary>
/// <param name="effects">Whether it is for a camera with post-processing.</param>
internal sealed class ViewPainter(GlWindow window, DrawList list, ViewBatch batch, bool effects) : IDisposable
{
    public const int ReflectionUnit = 2;

    private readonly GL _gl = window.Gl;
    private readonly Dictionary<(DrawPass, Finish), ShaderProgram> _programs = [];
    /// <summary>
    /// The programs that already have this view's uniforms. Uniforms outlast a view, so Paint
    /// empties the set; otherwise a program would go on drawing with the camera of the view before.
    /// </summary>
    private readonly HashSet<ShaderProgram> _toldOfView = [];
    private Vector2 _shrink;

    /// <param name="mirror">The texture that mirrors show; 0 leaves them out.</param>
    /// <param name="polish">As the shader has it; zero if no floor mirrors.</param>
    public void Paint(in View view, TargetSize size, uint mirror = 0, Vector4 polish = default)
    {
        list.Fill(view);
        batch.Gather(view, size);

        // The last frame may have been drawing until now.
        window.Present();
        _gl.ClearColor(0, 0, 0, effects ? 0 : 1);
        _gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        _gl.Enable(EnableCap.DepthTest);
        _gl.FrontFace(FrontFaceDirection.CW);
        _toldOfView.Clear();
        _shrink = window.IsSoftware ? WidenViewport(size) : Vector2.One;

        try
        {
            DrawRuns(view, mirror, polish);
        }
        finally
        {
            // Ends what Gather began, even if a draw call throws.
            batch.Finish();
        }

        // Clearing obeys the depth mask. Left off by a blended or glowing run, it would keep the
        // next Clear from resetting the depths.
        _gl.DepthMask(true);
        foreach (var feature in (ReadOnlySpan<EnableCap>)
            [EnableCap.DepthTest, EnableCap.CullFace, EnableCap.Blend, EnableCap.PolygonOffsetFill, EnableCap.ClipDistance0])
            _gl.Disable(feature);
    }

    /// <summary>Draws each run of alike items within a stream in one call.</summary>
    private void DrawRuns(in View view, uint mirror, Vector4 polish)
    {
        for (var place = 0; place < list.Count;)
        {
            var (start, kind, texture) = (place, list[place].Kind, TextureOf(list[place], mirror));
            var corners = batch.CornersOf(place++);
            // An item without corners adds nothing, so it does not break a run, whatever its kind:
            // corners of 6, 0 and 12 become one call of 18 if the first and third items are alike.
            for (; place < list.Count && batch.Continues(place) && (batch.CornersOf(place) == 0 || IsAlike(list[place])); place++)
                corners += batch.CornersOf(place);
            if (corners == 0 || texture == 0)
                continue;
            Begin(kind.Pass, kind.Finish, view, polish);
            if (texture is not null)
                _gl.BindTexture(TextureTarget.Texture2D, texture.Value);
            batch.Draw(start, corners);

            bool IsAlike(in DrawItem item) => item.Kind == kind && TextureOf(item, mirror) == texture;
        }
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
            program.Dispose();
    }

    /// <summary>
    /// Null means that there is no texture to bind, and the run is still drawn; 0 means that there
    /// is nothing to show, and DrawRuns skips the run.
    /// </summary>
    private static uint? TextureOf(in DrawItem item, uint mirror) =>
        item.Part.Style.Picture is MirrorPicture ? mirror : item.Texture;

    /// <summary>A software renderer clips slowly, and need not clip what pokes only a little way off the screen.</summary>
    /// <returns>By how much clip space must shrink for the picture to stay as it was.</returns>
    private Vector2 WidenViewport(TargetSize size)
    {
        // Half a screen is added on each side: 1920 by 1080 gets a viewport of 3840 by 2160 that
        // starts at (-960, -540), and the result is (0.5, 0.5).
        var (across, up) = (size.Width / 2, size.Height / 2);
        var (width, height) = (size.Width + 2 * across, size.Height + 2 * up);
        _gl.Viewport(-across, -up, (uint)width, (uint)height);
        return new Vector2(size.Width, size.Height) / new Vector2(width, height);
    }

    private void Begin(DrawPass pass, Finish finish, in View view, Vector4 polish)
    {
        if (!_programs.TryGetValue((pass, finish), out var program))
            _programs[(pass, finish)] = program = Compile(pass, finish);
        program.Use();
        if (_toldOfView.Add(program))
        {
            // Scaling after the projection makes up for the wide viewport. With a shrink of 0.5,
            // the right edge of the view moves from 1 to 0.5, which in a viewport 3840 wide from
            // -960 is still pixel 1920.
            program.Set("projection", view.Projection * Matrix4x4.CreateScale(new Vector3(_shrink, 1)));
            program.Set("zoom", view.Zoom * _shrink);
            program.Set("surfaces", TextureArray.Unit);
            program.Set("reflection", ReflectionUnit);
            program.Set("polish", polish);
            program.Set("floorHeight", view.Floor ?? -View.Horizon);
            new SceneLights(view).ApplyTo(program);
        }

        // Blended and glowing things are tested against the depths but leave none, so they cannot
        // hide what is drawn after them.
        _gl.DepthMask(pass == DrawPass.Solid);
        Switch(EnableCap.CullFace, pass != DrawPass.Glow);
        Switch(EnableCap.ClipDistance0, pass != DrawPass.Glow && view.Floor is not null);
        Switch(EnableCap.Blend, pass != DrawPass.Solid);
        Switch(EnableCap.PolygonOffsetFill, pass == DrawPass.Blended);
        _gl.PolygonOffset(-1, -2);
        // Glow keeps the less of what lies beneath the brighter it is: 0.5 over 0.5 gives 0.75,
        // not 1. With effects, the source adds nothing to the target's alpha and only scales down
        // what is there.
        var rest = pass == DrawPass.Glow ? BlendingFactor.OneMinusSrcColor : BlendingFactor.OneMinusSrcAlpha;
        _gl.BlendFuncSeparate(BlendingFactor.One, rest, effects ? BlendingFactor.Zero : BlendingFactor.One, rest);
    }

    /// <summary>
    /// Finish matters only to the surface shader. A value of several flags prints as names parted
    /// by commas, and each name becomes an entry of its own.
    /// </summary>
    private ShaderProgram Compile(DrawPass pass, Finish finish) => pass == DrawPass.Glow
        ? new ShaderProgram(_gl, GlowShader.Vertex, GlowShader.Fragment)
        : new ShaderProgram(_gl, SurfaceShader.Vertex, SurfaceShader.Fragment,
            [$"{pass}", .. $"{finish}".Split(", "), effects ? "Effects" : "NoEffects"]);

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            _gl.Enable(feature);
        else
            _gl.Disable(feature);
    }
}
