namespace Plinthwick;

public sealed partial class GameSettings
{
    public static partial class Classes
    {
        /// <summary>
        /// The player's choice of mode, level, challenge and car. It lives in the encrypted store and is read afresh each time,
        /// so a read always sees the last write. A stored choice that the authored lists no longer hold falls back to their
        /// first entry, so that an update that drops a level or a challenge cannot lock a player out of the game.
        /// </summary>
        public sealed class Selection
        {
            /// <summary>The career until one is chosen.</summary>
            public Enums.LevelMode mode => Saves.LoadModeSelected();

            /// <summary>Null for a mode without a level list.</summary>
            public Levels? levels => GetLevels(mode);

            /// <summary>Each mode keeps its own index; 0 when none is stored or the stored one is past the list.</summary>
            public int levelIdInCollection
            {
                get
                {
                    Enums.LevelMode selected = mode;
                    int index = Saves.LoadLevelSelected(selected);
                    return GetLevels(selected) is { } list && (index < 0 || index >= list.collection.Count) ? 0 : index;
                }
            }

            /// <summary>Null for a mode without a level list, or a career with no levels.</summary>
            public Levels.Level? level
            {
                get
                {
                    Levels? list = levels;
                    Log.Warning("has levels" + (list is not null));
                    return list is { collection.Count: > 0 } ? list.collection[levelIdInCollection] : null;
                }
            }

            public bool hasNextLevel => levels is { } list && levelIdInCollection + 1 < list.collection.Count;

            /// <summary>The current index when there is no next level.</summary>
            public int nextLevel => hasNextLevel ? levelIdInCollection + 1 : levelIdInCollection;

            /// <summary>The height challenge until one is chosen; the first authored challenge when the stored one is gone.</summary>
            public Enums.ChallengesType challenge
            {
                get
                {
                    Enums.ChallengesType type = Saves.LoadChallengeType();
                    Challenges.ChallengeCollection table = challenges.collection;
                    return table.ContainsKey(type) || table.Count == 0 ? type : table.Keys.First();
                }
            }

            /// <summary>The template of the selected mode's level; empty when there is none.</summary>
            public string levelName => mode switch
            {
                Enums.LevelMode.FreeRoam => freeRoam.name,
                Enums.LevelMode.Challenges => challenges.collection.TryGetValue(challenge, out Challenges.Level? chosen) ? chosen.name : "",
                Enums.LevelMode.TestDrive => testDrive.name,
                _ => level?.name ?? "",
            };

            /// <summary>The default car when none is stored or the stored one has left the car table.</summary>
            public int carID
            {
                get => Saves.IsCarSelected() && cars.collection.ContainsKey(Saves.LoadCarSelected()) ? Saves.LoadCarSelected() : start.carID;
                set => Saves.SaveCarSelected(value);
            }

            public void SelectLevel(Enums.LevelMode mode) => Saves.SaveModeSelected(mode);

            public void SelectLevel(Enums.LevelMode mode, int levelIdInCollection)
            {
                Saves.SaveModeSelected(mode);
                Saves.SaveLevelSelected(mode, levelIdInCollection);
            }

            public void SelectLevel(Enums.LevelMode mode, Enums.ChallengesType challengesType)
            {
                Saves.SaveModeSelected(mode);
                Saves.SaveChallengeType(challengesType);
            }

            public SceneObject? LoadLevel() => GameSettings.LoadLevel(levelName);

            public void SelectCar(int value) => carID = value;

            public VehicleController? LoadCar() =>
                cars.collection.TryGetValue(carID, out Cars.Car? car) ? GameSettings.LoadCar(car.name) : null;
        }
    }
}
