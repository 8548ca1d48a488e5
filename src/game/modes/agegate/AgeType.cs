/// <summary>The step of the age gate that the player has yet to take.</summary>
public enum AgeType { Privacy, ChooseAge, Over }
