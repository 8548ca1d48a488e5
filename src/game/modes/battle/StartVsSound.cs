/// <summary>Lets the VS animation sound its clash.</summary>
public sealed class StartVsSound : Behaviour
{
    public required AudioSource au;

    public void PlaySound()
    {
        if (MusicPanel.Instance.IsMusic)
            au.Play();
    }
}
