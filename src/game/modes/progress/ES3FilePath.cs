/// <summary>Where the progress record is kept.</summary>
public static class ES3FilePath
{
    public const string GLOBAL = "GrowRoadAndPK.ES3";
    public const string KEY = "GrowRoadAndPK";
}
