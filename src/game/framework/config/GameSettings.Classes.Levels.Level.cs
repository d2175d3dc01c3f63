namespace Plinthwick;

public sealed partial class GameSettings
{
    public static partial class Classes
    {
        public sealed partial class Levels
        {
            /// <summary>One career level as its card shows it. The level in the bundle must carry the same mode and id.</summary>
            public sealed class Level(string name, int id, Level.TasksContainer tasks, Points reward, Enums.LevelMode mode)
            {
                /// <summary>The level's template in the levels bundle.</summary>
                public string m_name = name;

                /// <summary>The id in the level's save keys.</summary>
                public int m_id = id;

                /// <summary>What the card shows for a first win; the level pays what its own tasks make.</summary>
                public Points m_reward = reward;

                public Enums.LevelMode m_mode = mode;
                public TasksContainer m_tasks = tasks;

                public string name => m_name;

                public int id => m_id;

                public Enums.LevelMode mode => m_mode;

                public TasksContainer tasks => m_tasks;

                public bool isCompleted => Saves.LoadLevelComplete(m_mode, m_id);

                /// <summary>Zero while none is saved.</summary>
                public TimeSpan bestTime => Saves.LoadBestTime(m_mode, m_id);

                /// <summary>A level won before pays only its share of the first win, truncated.</summary>
                public Points reward => isCompleted ? m_reward * start.levelCompleteRewardK : m_reward;

                /// <summary>The card's task lines, one per kind in order, and a finish line when the level has a finish.</summary>
                public sealed class TasksContainer(
                    LevelTasks.LevelTasksList collection, bool isFinish, int settedTime, int checkpoints, float speed, int destroy, int throwOffs)
                {
                    public LevelTasks.LevelTasksList m_collection = collection;
                    public bool m_isFinish = isFinish;

                    /// <summary>Seconds.</summary>
                    public int m_settedTime = settedTime;

                    public int m_checkpoints = checkpoints;

                    /// <summary>In km/h; the card shows it in the player's unit.</summary>
                    public float m_speed = speed;

                    public int m_destroys = destroy;
                    public int m_throwOffs = throwOffs;

                    public LevelTasks.LevelTasksList collection => m_collection;

                    public bool isFinish => m_isFinish;

                    public TimeSpan settedTime => TimeSpan.FromSeconds(m_settedTime);

                    public int checkpoints => m_checkpoints;

                    public float speed => m_speed;

                    public int destroys => m_destroys;

                    public int throwOffs => m_throwOffs;
                }
            }
        }
    }
}
