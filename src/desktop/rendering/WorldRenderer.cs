/*
 * Draws each frame in up to three views: the nearest mirror, the reflection in a polished floor,
 * and the main view that shows them both. Draw surveys the meshes, builds a newly opened scene,
 * and may repeat a kept picture instead of painting. Otherwise the second views are painted into
 * textures first, and DrawMain then paints the main view and brings it to the window. Both
 * painters share one list and one batch, so the views are painted strictly in turn.
 */
using BlueLine.Desktop.Windowing;
using Silk.NET.OpenGL;

namespace BlueLine.Desktop.Rendering;

/// <summary>Fills the window with the world as the main camera sees it.</summary>
internal sealed class WorldRenderer : IDisposable
{
    private const float MirrorRange = 60;
    private const float MirrorShareOfScreen = 0.4f;

    // Second views are small or blurred, so they make do with less detail.
    private const float SecondViewCoarseness = 2.5f;

    private readonly GlWindow _window;
    private readonly GL _gl;
    private readonly int _mostSamples;
    private readonly TextureArray _textures;
    private readonly Rehearsal _rehearsal = new();
    private readonly MeshLoader _loader;
    private readonly MeshStreamer<LoadedMesh> _meshes;
    private readonly DrawList _list;
    private readonly ViewBatch _batch;
    private readonly ViewPainter _plain;
    private readonly ViewPainter _withEffects;
    private readonly RenderTarget _mirror;
    private readonly RenderTarget _reflection;
    private readonly RenderTarget _multisampled;
    private readonly RenderTarget _scene;
    private readonly StillPicture _still;
    private Bloom? _bloom;
    /// <summary>
    /// The value of Director.Openings that was last dealt with; 0 until the first scene.
    /// </summary>
    private int _openings;

    public WorldRenderer(GlWindow window)
    {
        (_window, _gl) = (window, window.Gl);
        _mostSamples = _gl.GetInteger(GLEnum.MaxSamples);
        _textures = new TextureArray(_gl, window.IsSoftware);
        _loader = new MeshLoader(window, _textures);
        _meshes = new MeshStreamer<LoadedMesh>(_loader.Prepare);
        _list = new DrawList(_meshes);
        _batch = new ViewBatch(_gl, _list, window.IsSoftware);
        _plain = new ViewPainter(window, _list, _batch, effects: false);
        _withEffects = new ViewPainter(window, _list, _batch, effects: true);
        _still = new StillPicture(_gl);
        (_mirror, _reflection) = (new RenderTarget(_gl, hasDepth: true), new RenderTarget(_gl, hasDepth: true));
        (_multisampled, _scene) = (new RenderTarget(_gl, hasDepth: true), new RenderTarget(_gl, hasDepth: true));
    }

    public void Draw(int width, int height)
    {
        _meshes.BeginFrame(Clock.RealTime);
        if (Camera.Main is not { } camera)
        {
            BeginWindow(width, height);
            _gl.ClearColor(0, 0, 0, 1);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
            return;
        }

        var view = camera.ViewFor((float)width / height) with { Coarseness = GraphicsSettings.Coarseness };
        var samples = Math.Min(GraphicsSettings.SampleCount, _mostSamples);
        // A single sample counts as no multisampling. A setting of 8 where the driver allows 4
        // gives 4; a setting of 1 gives 0.
        var size = new TargetSize(width, height, samples > 1 ? samples : 0);
        var effects = camera.PostProcessing;
        _textures.ApplySettings();
        if (_rehearsal.IsDue(size.Samples, effects))
            Rehearse(camera, view, size);

        // Must follow Rehearse, which surveys the same list and then narrows it to the scraps.
        _list.Survey(view.Eye);
        if (Director.Openings != _openings)
            OnSceneOpened();
        // The hash has to cover whatever can change the picture, or a stale copy would stay up.
        // With null, as on a graphics card, the copy never becomes current.
        _still.BeginFrame(_window.IsSoftware && _list.Fingerprint() is { } things
            ? HashCode.Combine(things, view, new SceneLights(view), size, effects, GraphicsSettings.MipmapLimit)
            : null);
        // Of three frames with the same hash, the first is painted, the second is painted and
        // copied, and the third is drawn from the copy.
        if (_still.IsCurrent)
        {
            BeginWindow(width, height);
            _still.Draw();
            return;
        }

        // Arguments are evaluated first, so the mirror and the reflection are finished before
        // DrawMain binds its own target.
        DrawMain(view, size, effects, DrawMirror(view, height), effects ? DrawReflection(view, width, height) : default);
        _still.KeepIfStill(width, height);
    }

    public void Dispose()
    {
        // The streamer goes before the loader, whose Prepare it calls.
        IDisposable?[] parts =
        [
            _meshes, _loader, _textures, _batch, _plain, _withEffects,
            _mirror, _reflection, _multisampled, _scene, _still, _bloom,
        ];
        Array.ForEach(parts, part => part?.Dispose());
    }

    // Every scene but the first opens behind a loading screen, whose last picture stays up while this frame is drawn. So the
    // frame waits for all within the horizon to be built, and then clears away what the building left behind: the scene's
    // first seconds are spared both.
    private void OnSceneOpened()
    {
        if (_openings > 0)
        {
            _meshes.LoadAll();
            GC.Collect();
        }
        _openings = Director.Openings;
    }

    private void Rehearse(Camera camera, in View view, TargetSize size)
    {
        // The scene's own meshes are built meanwhile.
        _meshes.Expect(_rehearsal.Scraps);
        _list.Survey(view.Eye);
        _list.ShowOnly(_rehearsal.Scraps, camera.Owner.DrawnPose);
        // Gives the rehearsal's mirrors a real texture to show, and puts the plain painter to use
        // even if the camera has effects. An eighth of each side is enough: 240 by 135 for 1920 by
        // 1080.
        _mirror.Bind(size.Width / 8, size.Height / 8);
        _plain.Paint(view, _mirror.Size);
        DrawMain(view, size, camera.PostProcessing, _mirror.Texture, polish: default);
    }

    private void DrawMain(in View view, TargetSize size, bool effects, uint mirror, Vector4 polish)
    {
        var (width, height, samples) = size;
        // Without samples or effects the view is painted straight into the window, and nothing is
        // left to copy afterwards.
        if (samples > 0)
            _multisampled.Bind(width, height, samples);
        else if (effects)
            _scene.Bind(width, height);
        else
            BindWindow(width, height);
        (effects ? _withEffects : _plain).Paint(view, size, mirror, polish);

        // Samples can only be resolved into their own format, which the window need not have.
        if (samples > 0)
        {
            _scene.Bind(width, height);
            _multisampled.CopyOut();
        }
        // Needed even if the window is bound already, since Paint may have left a widened viewport
        // behind.
        BindWindow(width, height);
        if (effects)
            (_bloom ??= new Bloom(_gl)).Draw(_scene);
        else if (samples > 0)
            _scene.CopyOut();
    }

    private void BeginWindow(int width, int height)
    {
        // Paint does this for itself; the frames that skip Paint come through here.
        _window.Present();
        BindWindow(width, height);
    }

    private void BindWindow(int width, int height)
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <returns>The texture that mirrors show, or 0 if none is close enough to tell.</returns>
    private uint DrawMirror(in View view, int screenHeight)
    {
        // Only the nearest mirror gets a view, and its texture serves all the mirrors in the
        // picture. With 0, the painter leaves them out.
        if (Mirror.NearestTo(view.Eye) is not { } mirror || mirror.DistanceTo(view.Eye) > MirrorRange)
            return 0;
        var place = mirror.Owner.Position - view.Eye;
        // A mirror's forward points away from whoever looks into it. With the mirror 5 ahead of
        // the eye, a forward that points on ahead gives 5, its face; one that points back gives
        // -5.
        var isFromBehind = Vector3.Dot(place, mirror.Owner.Pose.Forward) < 0;
        // Half the diagonal covers the mirror however it is turned: a mirror of 3 by 4 grows the
        // point by 2.5 each way.
        if (isFromBehind || !view.Sees(new Extent(place, place).Grown(mirror.Size.Length() / 2)))
            return 0;

        // The longer side gets 0.4 of the screen's height: at 1080, a mirror of 2 by 1 gets 432 by
        // 216 pixels.
        var pixels = screenHeight * MirrorShareOfScreen * mirror.Size / MathF.Max(mirror.Size.X, mirror.Size.Y);
        _mirror.Bind((int)pixels.X, (int)pixels.Y);
        // No mirror texture is passed, so mirrors seen in this one are left out, and the target is
        // not read while it is being drawn.
        _plain.Paint(mirror.View with { Coarseness = SecondViewCoarseness }, _mirror.Size);
        return _mirror.Texture;
    }

    /// <returns>The surface shader's "polish".</returns>
    private Vector4 DrawReflection(in View view, int width, int height)
    {
        // The texture is about to be drawn into, and must not be bound for reading meanwhile. The
        // early return leaves the unit empty too.
        _gl.BindToUnit(ViewPainter.ReflectionUnit, 0);
        var zone = LightZone.NearestTo(view.Eye);
        // If the nearest zone has no polished floor, the next nearest gets a chance, but no zone
        // beyond that.
        zone = zone?.PolishedFloor is null ? LightZone.NearestTo(view.Eye, except: zone) : zone;
        // A floor level with the eye or above it shows no upper side to reflect anything.
        if (zone?.PolishedFloor is not { } floor || zone.DistanceTo(view.Eye) > view.FarClip || floor >= view.Eye.Y)
            return default;

        var reflected = view.ReflectedIn(floor) with { Coarseness = SecondViewCoarseness };
        _reflection.Bind(width / 2, height / 2);
        _withEffects.Paint(reflected, _reflection.Size);
        _gl.BindToUnit(ViewPainter.ReflectionUnit, _reflection.Texture);
        // The fractions are of the full screen, although the texture is half as wide and high:
        // pixel 960 of 1920 comes to 0.5 in either.
        return new Vector4(reflected.Floor!.Value, 1f / width, 1f / height, 1);
    }
}
