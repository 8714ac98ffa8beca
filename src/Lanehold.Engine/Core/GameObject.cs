namespace Lanehold.Engine; public class GameObject { }
