/*
 * Gives callers one IRumorService and forwards LoadRumors to whichever implementation the base
 * class holds in Service. The choice between tutorial and mock is made in the base class; both
 * callbacks pass through unchanged.
 */
using com.brambleworks.pitchdesk.mvcs.common.service.impl;
using com.brambleworks.pitchdesk.mvcs.rumors.model.vo;
using com.brambleworks.pitchdesk.mvcs.rumors.service.api;
using com.brambleworks.pitchdesk.mvcs.rumors.service.impl.tutorial;
using com.brambleworks.pitchdesk.mvcs.rumors.service.mock;

namespace com.brambleworks.pitchdesk.mvcs.rumors.service;

/// <summary>The tutorial's rumours while it plays on its own data, else none.</summary>
public sealed class RumorServiceWrapper : FactoryServiceWrapper<IRumorService, TutorialRumorService, MockRumorService>, IRumorService
{
    public void LoadRumors(Action<List<RumorVO>> callback, Action<Dictionary<string, object>> errorCallback) =>
        Service.LoadRumors(callback, errorCallback);
}
