/// <summary>The level's path, which racers follow and measure their progress along.</summary>
public class WayPointContainer : Component;
