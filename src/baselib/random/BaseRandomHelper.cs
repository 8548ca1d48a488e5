namespace Trellis.Base.Random;

/// <summary>Randomness that need not be replayed. For a sequence that must be, see <see cref="MartenRandom"/>.</summary>
public static class BaseRandomHelper
{
    /// <summary>A generator with a fresh seed of its own.</summary>
    public static System.Random CreateRandom() => new(Guid.NewGuid().GetHashCode());

    /// <summary>Any one element, each as likely as the next; the type's default when there is none.</summary>
    public static T? Choice<T>(List<T>? list) => list is { Count: > 0 } ? list[CreateRandom().Next(list.Count)] : default;
}
