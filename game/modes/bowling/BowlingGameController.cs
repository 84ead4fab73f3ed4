using Skyramp.Engine;
using Skyramp.Game.Ads;
using Skyramp.Game.App;
using Skyramp.Game.Controllers;
using Skyramp.Game.Menu;
using Skyramp.Game.Modes.MiniGames;

namespace Skyramp.Game.Modes.Bowling;

/// <summary>
/// Runs one throw of the game: puts the frame's standing pins out, watches the ragdoll reach the lane, scores the
/// throw a few seconds later (or as 0 when the ragdoll never gets there), pays a finished game and reloads the
/// scene for the next throw. A reload right after a game's last frame opens its finish screen.
/// </summary>
public sealed class BowlingGameController : Component
{
    public enum BowlingGameStates { ThrowEnd = 0, RoundEnd = 1, GameEnd = 2, Strike = 3, Spare = 4 }

    public event Action<BowlingGameStates>? OnGameStateChanged;

    /// <summary>A frame has closed; raised once per frame, at the load after it closed.</summary>
    public event Action? OnRoundEnd;

    /// <summary>The ragdoll has reached the lane.</summary>
    public event Action? OnPlayerInGame;

    public required BowlingScoreController ScoreController;
    public required BowlingPinsController PinsController;
    public required BowlingDataController Data;
    public required CarUniversalColliderTrigger _gameCollider;
    public required SceneObject _pinsCamera;
    bool _isStrikePlayed;
    bool _isSparePlayed;
    bool _isMissPlayed;
    bool _isPlayerStartGame;
    float _playerTimeInGame;
    float _playerTimeNotInGame;
    bool _isGameEnded;
    BowlingGameManager _gameManager = null!;
    SoundManager _soundManager = null!;
    BowlingGameConfig _config = null!;
    LaunchPuppetManager _launchManager = null!;
    SaveLoadManager _loadManager = null!;
    AdsManager _adsManager = null!;
    Container _container = null!;

    public void Construct(BowlingGameManager gameManager, ModelController model, SoundManager soundManager, BowlingGameConfig config,
        LaunchPuppetManager launchManager, SaveLoadManager loadManager, AdsManager adsManager, Container container)
    {
        _gameManager = gameManager;
        _soundManager = soundManager;
        _config = config;
        _launchManager = launchManager;
        _loadManager = loadManager;
        _adsManager = adsManager;
        _container = container;
    }

    /// <summary>At every load: sets the deck for the open frame, closes out a finished game and says what comes next.</summary>
    public void StartGame()
    {
        OnGameStateChanged += OnStateChanged;
        var round = BowlingDataController.OpenRound();
        foreach (var index in round.FallenPins ?? [])
            PinsController.SetPinState(index, false, false);
        if (BowlingDataController.CurrentGameRounds is not { } rounds)
            BowlingDataController.EnsureRounds();
        else if (rounds.Count >= _config.RoundsCount)
        {
            OnRoundEnd?.Invoke();
            rounds.Clear();
        }
        _gameCollider.OnStateChanged += OnPlayerInCollider;
        _gameManager.OnRestartLevel += OnRestartLevel;
        if (round.ScoreFirstRound == -1 && Data.CurrentRoundIndex > 0)
        {
            OnRoundEnd?.Invoke();
            OnGameStateChanged?.Invoke(BowlingGameStates.RoundEnd);
        }
        else
        {
            OnGameStateChanged?.Invoke(BowlingGameStates.ThrowEnd);
        }
        if (BowlingDataController.LastGameScore != -1)
        {
            var reward = (BowlingDataController.LastGameScore * 13).ToString(System.Globalization.CultureInfo.InvariantCulture);
            _container.Bind<IRewardsData>().FromInstance(new DefaultRewardsData([new RewardData(RewardTypes.Money, reward)]));
            OnGameStateChanged?.Invoke(BowlingGameStates.GameEnd);
            BowlingDataController.LastGameScore = -1;
        }
    }

    public void OnStateChanged(BowlingGameStates state)
    {
        if (state == BowlingGameStates.Strike)
        {
            _isStrikePlayed = true;
            _soundManager.PlayAudio(_config.StrikeAudioKey, 1f);
        }
        else if (state == BowlingGameStates.Spare)
        {
            _isSparePlayed = true;
            _soundManager.PlayAudio(_config.SpareAudioKey, 1f);
        }
    }

    public void OnPlayerInCollider(bool state)
    {
        if (!state)
            return;
        _isPlayerStartGame = true;
        _pinsCamera.SetActive(true);
        OnPlayerInGame?.Invoke();
    }

    /// <summary>
    /// Raised as the scene reloads: a lost throw scores 0. A last frame closed here ends the game as any other
    /// last frame does.
    /// </summary>
    public void OnRestartLevel()
    {
        if (BowlingDataController.CurrentRound == null || !_gameManager.IsLosed)
            return;
        var closed = Data.CurrentRoundIndex;
        Data.SaveEmptyThrow();
        if (Data.CurrentRoundIndex > closed && Data.CurrentRoundIndex >= _config.RoundsCount)
            EndGame();
    }

    protected override void Update()
    {
        if (BowlingDataController.CurrentRound is not { } round)
            return;
        var pins = PinsController.GetFallenPinsCount();
        if (round.ScoreFirstRound != BowlingRoundData.AllPins)
        {
            if (pins == BowlingRoundData.AllPins && round.ScoreFirstRound == -1 && !_isStrikePlayed)
                OnGameStateChanged?.Invoke(BowlingGameStates.Strike);
            if (round.Spare(pins) && !_isSparePlayed)
                OnGameStateChanged?.Invoke(BowlingGameStates.Spare);
        }
        if (_isGameEnded)
            return;
        if (_isPlayerStartGame)
        {
            _playerTimeInGame += Time.DeltaTime;
        }
        else if (_launchManager.CurrentState == LaunchPuppetManager.LaunchState.Launched)
        {
            _playerTimeNotInGame += Time.DeltaTime;
            if (_playerTimeNotInGame >= _config.TimeToMissAudio && pins == 0 && !_isMissPlayed)
            {
                _soundManager.PlayAudio(_config.MissAudioKey, 1f);
                _isMissPlayed = true;
            }
            if (_playerTimeNotInGame >= _config.MaxTimeNotCollide)
            {
                // One time-out per throw: the reload comes at the end of the frame, and nothing may score twice before it.
                _isGameEnded = true;
                Data.SaveEmptyThrow();
                EndGameWhenFull();
                _gameManager.Restart();
                return;
            }
        }
        if (_playerTimeInGame > _config.MaxTimeAfterCollide)
        {
            _isGameEnded = true;
            Data.SaveRoundData();
            EndGameWhenFull();
            _gameManager.Restart();
        }
    }

    void EndGameWhenFull()
    {
        if (Data.CurrentRoundIndex >= _config.RoundsCount)
            EndGame();
    }

    /// <summary>The game's last frame has closed: the score is paid three times over and kept for the finish screen.</summary>
    void EndGame()
    {
        var score = ScoreController.CalculateGameScore();
        _loadManager.AddMoney(score * 3);
        BowlingDataController.LastGameScore = score;
        _adsManager.FullscreenAdvShow();
    }
}
