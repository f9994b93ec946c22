using com.brambleworks.pitchdesk.mvcs.characterPreview.config;
using com.brambleworks.pitchdesk.mvcs.fieldPlayer.model.vo;
using Generated.Tallis.Modules.Tutorial;
using Generated.Tallis.Types;
using Pitchdesk.Mvcs;

namespace com.brambleworks.pitchdesk.mvcs.characterPreview.service;

/// <summary>Hands out characters to look at. All its players belong to one preview club, and so share kit and crest.</summary>
public interface ICharacterPreviewService
{
    IPromise<FieldPlayerVO> GetRandomStarPlayer();

    IPromise<FieldPlayerVO> GetRandomGeneratedPlayer(FieldPosition pos);

    IPromise<FieldPlayerVO> GetStarPlayerByName(string assetId);

    IPromise<Character> GetStoryCharacterByName(CharacterNames assetId);

    IPromise<FieldPlayerVO> AdvanceGenerationParameters(FieldPlayerVO fp, GeneratedPlayerParameters field, bool forward);
}
