public enum ViewState
{
    /// <summary>The set of categories changed on the dress-up screen may have changed.</summary>
    viewState = 0,
}
