using Silk.NET.OpenGL;

namespace BlueLine.Desktop.Rendering;

/// <summary>Draws one view of the world wherever drawing goes now.</summary>
/// <param name="effects">Whether it is for a camera with post-processing.</param>
internal sealed class ViewPainter(GL gl, bool effects, SoftwareFeeder? feeder) : IDisposable
{
    public const int ReflectionUnit = 2;

    private readonly Dictionary<(DrawPass, Finish), ShaderProgram> _programs = [];
    private readonly Vector4[] _materials = new Vector4[MeshRenderer.MostMaterials];

    /// <param name="mirror">The texture that mirrors show; 0 leaves them out.</param>
    /// <param name="polish">As the shader has it; zero if no floor mirrors.</param>
    public void Paint(DrawList list, in View view, TargetSize size, uint mirror = 0, Vector4 polish = default)
    {
        list.Fill(view);
        feeder?.Sift(list, view, size);
        gl.ClearColor(0, 0, 0, effects ? 0 : 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        gl.Enable(EnableCap.DepthTest);

        for (var place = 0; place < list.Count;)
        {
            var kind = list[place].Kind;
            var program = Begin(kind.Pass, kind.Finish, view, polish);
            for (MeshRenderer? dressed = null; place < list.Count && list[place].Kind == kind; place++)
            {
                if (dressed != list[place].Renderer)
                    Dress(program, dressed = list[place].Renderer, kind.Pass);
                Draw(program, list[place], mirror);
            }
        }

        gl.DepthMask(true);
        foreach (var feature in (ReadOnlySpan<EnableCap>)
            [EnableCap.DepthTest, EnableCap.CullFace, EnableCap.Blend, EnableCap.PolygonOffsetFill, EnableCap.ClipDistance0])
            gl.Disable(feature);
    }

    public void Dispose()
    {
        foreach (var program in _programs.Values)
            program.Dispose();
    }

    private ShaderProgram Begin(DrawPass pass, Finish finish, in View view, Vector4 polish)
    {
        if (!_programs.TryGetValue((pass, finish), out var program))
            _programs[(pass, finish)] = program = Compile(pass, finish);
        program.Use();
        program.Set("projection", view.Projection);
        program.Set("zoom", view.Zoom);
        program.Set("surfaces", TextureArray.Unit);
        program.Set("reflection", ReflectionUnit);
        program.Set("polish", polish);
        program.Set("floorHeight", view.Floor ?? -View.Horizon);
        SceneLights.Apply(program, view);

        gl.DepthMask(pass == DrawPass.Solid);
        Switch(EnableCap.CullFace, pass != DrawPass.Glow);
        Switch(EnableCap.ClipDistance0, pass != DrawPass.Glow && view.Floor is not null);
        Switch(EnableCap.Blend, pass != DrawPass.Solid);
        Switch(EnableCap.PolygonOffsetFill, pass == DrawPass.Blended);
        gl.PolygonOffset(-1, -2);
        var rest = pass == DrawPass.Glow ? BlendingFactor.OneMinusSrcColor : BlendingFactor.OneMinusSrcAlpha;
        gl.BlendFuncSeparate(BlendingFactor.One, rest, effects ? BlendingFactor.Zero : BlendingFactor.One, rest);
        return program;
    }

    private ShaderProgram Compile(DrawPass pass, Finish finish) => pass == DrawPass.Glow
        ? new ShaderProgram(gl, GlowShader.Vertex, GlowShader.Fragment)
        : new ShaderProgram(gl, SurfaceShader.Vertex, SurfaceShader.Fragment,
            [$"{pass}", .. $"{finish}".Split(", "), effects ? "Effects" : "NoEffects"]);

    private void Dress(ShaderProgram program, MeshRenderer renderer, DrawPass pass)
    {
        var isPlain = true;
        for (var slot = 0; slot < _materials.Length; slot++)
        {
            var material = slot < renderer.Materials.Length ? renderer.Materials[slot] : Material.Plain;
            _materials[slot] = new Vector4(material.Tint.ToLinear(), pass == DrawPass.Glow ? material.Glow : material.Emission);
            isPlain &= ReferenceEquals(material, Material.Plain);
        }
        program.Set("materials", _materials);
        program.Set("hasMaterials", isPlain ? 0 : 1);
        program.Set("hasBones", renderer.Bones is null ? 0 : 1);
        if (renderer.Bones is { } bones)
            program.Set("bones", bones);
    }

    private void Draw(ShaderProgram program, in DrawItem item, uint mirror)
    {
        if (item.Part.Style.Picture is { } picture)
        {
            var texture = picture is MirrorPicture ? mirror : item.Mesh.TextureOf(picture);
            if (texture == 0)
                return;
            gl.BindTexture(TextureTarget.Texture2D, texture);
        }
        program.Set("model", item.Model);
        gl.FrontFace(item.IsReversed ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        item.Mesh.Draw(item.Part);
        feeder?.NoteDrawn(item.Part);
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}
