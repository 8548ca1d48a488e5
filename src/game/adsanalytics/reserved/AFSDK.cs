/// <summary>A place for calls to attribution from outside <see cref="AFInit"/>; there are none.</summary>
public sealed class AFSDK : SingleTon<AFSDK>;
