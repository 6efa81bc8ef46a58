namespace Glimora.Game;

/// <summary>A seller at one level of the price curve: its price, and what the next level adds.</summary>
public sealed record CoffeeSeller(int lv, double pAdd, double price);
