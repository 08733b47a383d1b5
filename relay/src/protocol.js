/** The names and values on the wire. The game's clients spell them the same way. */

export const PROTOCOL_VERSION = '1';

/** The game opens this namespace beside the root one and never uses it. */
export const IDLE_NAMESPACE = '/janken_namespace';

export const Request = Object.freeze({
  handshake: 'RequestReversiAddNewPlayer',
  createRoom: 'RequestCreateMatchingRoomWithInfo',
  enterRoom: 'RequestEnterMatchingRoomWithInfo',
  randomMatch: 'RequestRandomMatchWithInfo',
  leave: 'RequestLeaveMatchingRoom',
  gameStart: 'RequestMemoryGameStart',
  command: 'RequestReversiCommand',
  pass: 'RequestReversiPassCommand',
  endGame: 'RequestReversiEndGame',
  roomInfo: 'RequestRoomInfo',
});

export const Response = Object.freeze({
  handshake: 'ResponseReversiAddNewPlayer',
  createRoom: 'ResponseCreateMatchingRoomWithInfo',
  enterRoom: 'ResponseEnterMatchingRoomWithInfo',
  randomMatch: 'ResponseRandomMatchWithInfo',
  gameStart: 'ResponseMemoryGameStart',
  endGame: 'ResponseReversiEndGame',
  roomInfo: 'ResponseRoomInfo',
});

export const Notify = Object.freeze({
  passwordRoomReady: 'NotifyReadyPasswordMatchingRoomWithInfo',
  randomRoomReady: 'NotifyRandomMatchWithInfo',
  command: 'NotifyReversiCommand',
  pass: 'NotifyReversiPassCommand',
  playerRemoved: 'NotifyRemovePlayerFrom',
  maintenance: 'NotifyMaintenance',
});

export const Status = Object.freeze({
  ok: 0,
  updateRequired: 1,
  noSuchRoom: 1,
  underMaintenance: 2,
});

/** Records travel as JSON text inside a string argument, not as JSON objects. */
export const record = (fields) => JSON.stringify(fields);
