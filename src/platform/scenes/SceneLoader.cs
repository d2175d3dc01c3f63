/*
 * Holds at most one pending scene request, which SwapSceneIfReady carries out. Request.Read finds
 * the scene and copies its contents, either on a background task or, for a plain Load, inside the
 * swap. The old objects are destroyed only once a result exists, so a content failure leaves the
 * running scene in place.
 */
namespace Plinthwick.Platform;

/// <summary>Prepares the next scene outside the world and swaps it in between two frames.</summary>
internal sealed class SceneLoader(World world, AssetLibrary assets, IHost host)
{
    private Scene? _active;
    private Request? _pending;

    public Signal<string> Loaded { get; } = new();

    public string ActiveName => _active?.Name ?? "";

    public void Load(string name) => Begin(assets.FindScene(name), inBackground: false);

    public SceneLoad LoadAsync(string name) => Begin(assets.FindScene(name), inBackground: true);

    public void Reload()
    {
        if (_active is { } scene) Begin(() => scene, inBackground: false);
    }

    public void SwapSceneIfReady()
    {
        if (_pending is not { } request || request.Reading is { IsCompleted: false }) return;
        // Cleared first, so a load requested by a callback during the swap stays pending for the
        // next call.
        _pending = null;
        if (request.Reading is null) request.Read();
        if (request.Result is not var (scene, roots))
        {
            Log.Error(request.Error!);
            request.Status.Finish(request.Error);
            return;
        }

        world.DestroyAll(keepPersistent: true);
        // Set before the new roots enter, so their callbacks already read the new name.
        _active = scene;
        world.Adopt(roots);
        Loaded.Raise(scene.Name);
        world.RunFirstRuns();
        request.Status.Finish();
    }

    private SceneLoad Begin(Func<Scene> source, bool inBackground)
    {
        // A background read already under way is not cancelled; its result is ignored, since only
        // _pending is ever looked at.
        _pending?.Status.Finish("Another scene was asked for.");
        _pending = new Request(source);
        if (inBackground) _pending.Reading = host.RunInBackground(_pending.Read);
        return _pending.Status;
    }

    private sealed class Request(Func<Scene> source)
    {
        public SceneLoad Status { get; } = new();
        public Task? Reading { get; set; }
        public (Scene Scene, SceneObject[] Roots)? Result { get; private set; }
        public string? Error { get; private set; }

        public void Read()
        {
            try
            {
                Scene scene = source();
                Status.Progress = 0.7f;
                // Each load works on its own copy, which leaves the scene asset unchanged for
                // Reload to use again.
                SceneObject contents = scene.Contents.CopyAsTemplate();
                Result = (scene, [.. contents.Transform.Children.ToArray().Select(root => root.SceneObject)]);
                Status.Progress = 0.9f;
            }
            catch (ContentException failure)
            {
                Error = failure.Message;
            }
        }
    }
}
