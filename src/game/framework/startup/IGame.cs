namespace VX;

/// <summary>The game's start object, which the launcher finds and creates by name.</summary>
public interface IGame
{
    void InitGame();
}
