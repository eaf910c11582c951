namespace Crestoval.Game;

// Loads a course's objects from asset bundles. The built-in courses are scenes, so no state of the loader starts this.
public sealed partial class GamePlay_Base
{
    // The pauses that give the storage time: after starting a read, after opening a bundle, around a release.
    private static readonly Wait ReadPause = Wait.Seconds(0.4f), OpenPause = Wait.Seconds(0.1f);
    private static readonly Wait ReleasePause = Wait.Seconds(0.01f);

    /// <summary>The step of <see cref="AssetBundleLoad"/>, -1 to 14.</summary>
    public int m_LoadStateEx { get; private set; }

    /// <summary>Every asset of every bundle is in the scene.</summary>
    public bool m_AssetLoad { get; private set; }

    /// <summary>The routine that places the assets of all bundles that the manifest at a base address names.</summary>
    public IEnumerable<Wait> AssetBundleLoad(string URL)
    {
        m_LoadStateEx = -1;
        yield return Wait.NextFrame;
        var manifestBundle = AssetBundles.OpenManifest(URL);
        yield return ReadPause;
        m_LoadStateEx = 0;
        if (manifestBundle is null)
        {
            Load_ReLoad();
            yield break;
        }

        yield return Step(1, ReleasePause);
        yield return Step(2, ReadPause);
        yield return Step(3);
        var listed = AssetBundles.ReadManifest(manifestBundle);
        yield return Step(4);

        int placed = 0, missing = 0;
        foreach (var (name, hash) in listed)
        {
            yield return Step(5, ReadPause);
            var bundle = AssetBundles.Open(URL, name, hash);
            yield return Step(6, OpenPause);
            yield return Step(7);
            if (bundle is null)
                missing++;
            foreach (var asset in bundle?.m_FileList ?? [])
            {
                yield return Step(8, ReleasePause);
                if (AssetBundles.Place(asset))
                    placed++;
                else
                    missing++;
                yield return Step(9);
            }
            yield return Step(10, ReleasePause);
            yield return Step(11, ReleasePause);
        }
        yield return Step(12, ReleasePause);
        yield return Step(13);

        m_AssetLoad = placed > 0 && missing == 0;
        if (m_AssetLoad)
            Enter(State.Settle);
        else
            Load_ReLoad();
        yield return Step(14);
    }

    private Wait Step(int step, Wait pause = default)
    {
        m_LoadStateEx = step;
        GameDebug.Log($"m_LoadStateEx :  {step}");
        return pause;
    }
}
