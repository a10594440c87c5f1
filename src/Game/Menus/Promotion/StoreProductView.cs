using System.Collections;
using RoboIslands.Engine.Core;
using RoboIslands.Game.Foundation;

namespace RoboIslands.Game.Menus;

/// <summary>
/// The receiving end of a native store-page bridge: one object "StoreProductView" for the run, whose message
/// methods run the one-shot actions a caller left.
/// </summary>
public class StoreProductView : Behaviour
{
    public Action<string>? onOpenAppStore;
    public Action? AppStoreFinished;
    public Action? AppStoreSuccess;

    private static StoreProductView? s_instance;
    private static Host? s_host;

    /// <summary>The run's instance; made on an object "StoreProductView" when there is none.</summary>
    public static StoreProductView Instance
    {
        get
        {
            ForgetOtherRuns();
            if (!Exists(s_instance))
            {
                var go = new GameObject("StoreProductView");
                KeepAcrossScenes(go);
                s_instance = go.Add<StoreProductView>();
            }
            return s_instance!;
        }
    }

    protected override void Awake()
    {
        ForgetOtherRuns();
        if (!Exists(s_instance))
        {
            s_instance = this;
        }
    }

    /// <summary>No store page can be shown on this platform.</summary>
    public void OpenAppStoreWithId(string storeId)
    {
    }

    public void OnOpenAppStoreSuccess(string result)
    {
        App.Log("OnOpenAppStoreSuccess");
        Action? success = AppStoreSuccess;
        AppStoreSuccess = null;
        success?.Invoke();
    }

    public void OnOpenAppStoreFinished(string result) => FinishLater("OnOpenAppStoreFinished");

    public void OnOpenAppStoreSuccessURL(string result) => FinishLater("OnOpenAppStoreSuccessURL");

    public void OnOpenAppStoreFailed(string result) => FinishLater("OnOpenAppStoreFailed");

    private void FinishLater(string message)
    {
        App.Log(message);
        if (AppStoreFinished != null)
        {
            StartRoutine(FinishAtEndOfFrame());
        }
    }

    // An instance of an earlier host (a test, a restart) is not this run's.
    private static void ForgetOtherRuns()
    {
        if (s_host != Host.Current)
        {
            s_host = Host.Current;
            s_instance = null;
        }
    }

    // Several messages in one frame still run the action once: the first routine clears it.
    private IEnumerator FinishAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        Action? finished = AppStoreFinished;
        AppStoreFinished = null;
        finished?.Invoke();
    }
}
