namespace Plinthwick;

public sealed partial class GameSettings
{
    public static partial class Classes
    {
        /// <summary>
        /// Applies the player settings that <see cref="Core.Classes.Settings"/> keeps: the graphics level, and the music and
        /// effects volumes. It holds no data of its own.
        /// </summary>
        public sealed class Settings
        {
            public delegate void delegateOnQualityChanged(Core.Enums.Graphics value);

            public delegate void delegateOnAudioChanged(Core.Enums.SoundType type, float value);

            public event delegateOnQualityChanged? OnQualityChanged;

            public event delegateOnAudioChanged? OnAudioChanged;

            /// <summary>
            /// Saves the level and sets its switches. When the engine must change its quality level, that happens behind the
            /// loading window, which the heavy change would otherwise freeze in plain view.
            /// </summary>
            public void SetGraphics(Core.Enums.Graphics value)
            {
                if (value == Core.settings.graphics) return;
                Core.settings.SetGraphics(value);
                int target = Apply(value);
                if (Quality.Level == target) return;
                Loading.Show(() =>
                {
                    Quality.Level = target;
                    OnQualityChangedEvent(value);
                    Initializer.GarbageCollectionInvoke();
                    EventManager.InvokeInNextFrame(() => Loading.Hide(false));
                }, false);
            }

            public void SetMusic(float value)
            {
                Core.settings.SetMusic(value);
                Audio.SetMusicVolume(Core.settings.musicBalanced);
                OnAudioChangedEvent(Core.Enums.SoundType.Music, value);
            }

            public void SetSFX(float value)
            {
                Core.settings.SetSFX(value);
                Audio.SetSFXVolume(value);
                VehicleSettings vehicles = VehicleSettings.Current;
                vehicles.MaxBrakeSoundVolume = vehicles.MaxCrashSoundVolume = vehicles.MaxGearShiftSoundVolume = vehicles.MaxWindSoundVolume = value;
                OnAudioChangedEvent(Core.Enums.SoundType.SFX, value);
            }

            /// <summary>
            /// Applies the saved settings at start-up. The graphics level goes in quietly, with no loading window and no event:
            /// nothing listens yet, and the settings toggle must show the level that really runs.
            /// </summary>
            public void Reset()
            {
                SetMusic(Core.settings.music);
                SetSFX(Core.settings.sfx);
                Quality.Level = Apply(Core.settings.graphics);
            }

            public void OnQualityChangedEvent(Core.Enums.Graphics value)
            {
                OnQualityChanged?.Invoke(value);
                Log.Warning("OnQualityChanged in Core");
            }

            public void OnAudioChangedEvent(Core.Enums.SoundType type, float value)
            {
                OnAudioChanged?.Invoke(type, value);
                Log.Warning("OnAudioChanged in Core");
            }

            /// <summary>Sets the level's switches; None leaves them as they are.</summary>
            /// <returns>The engine quality level the graphics level runs at.</returns>
            private static int Apply(Core.Enums.Graphics value)
            {
                if (GraphicsLevels.TryGetValue(value, out GraphicsLevel? level))
                {
                    VehicleSettings.Current.UsesParticleEffects = !level.DropsParticles;
                    weather.dontUseParticles = level.DropsParticles;
                    cars.SetMonoMesh(level.MonoMesh);
                    return level.Quality;
                }

                return GraphicsLevels[Core.Enums.Graphics.High].Quality;
            }

            private sealed record GraphicsLevel(int Quality, bool DropsParticles, bool MonoMesh);

            private static readonly Dictionary<Core.Enums.Graphics, GraphicsLevel> GraphicsLevels = new()
            {
                [Core.Enums.Graphics.Low] = new(6, DropsParticles: true, MonoMesh: true),
                [Core.Enums.Graphics.Medium] = new(7, DropsParticles: false, MonoMesh: true),
                [Core.Enums.Graphics.High] = new(8, DropsParticles: false, MonoMesh: false),
            };
        }
    }
}
