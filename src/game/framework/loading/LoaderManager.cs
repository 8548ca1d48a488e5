namespace VX;

public sealed class LoaderManager : SingleTon<LoaderManager>
{
    /// <summary>Installed on the first frame, before any screen opens.</summary>
    public ILoader loader = null!;

    public void Init(ILoader loader)
    {
        this.loader = loader;
        GameLanuch._instance.StartRoutine(loader.Init());
    }
}
