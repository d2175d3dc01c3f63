namespace Plinthwick;

public sealed partial class GameSettings
{
    public static partial class Classes
    {
        public sealed class Stunts
        {
        }
    }
}
