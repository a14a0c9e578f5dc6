/// <summary>An object on the beach that can be tapped.</summary>
public class EntityPickupObject;
