import { Budget, Verdict } from './budget.js';
import { Entry } from './entries.js';
import { readCommand, readEntryRequest, readHandshake, readRoomRequest } from './payloads.js';
import { Notify, PROTOCOL_VERSION, Request, Response, Status, record } from './protocol.js';

const RELAYED = new Set([Request.command, Request.pass]);

/** Answers one player's requests for as long as they stay connected. */
export class Connection {
  #socket;
  #lobby;
  #line;
  #entries;
  #abandons;
  #commands;
  #now;
  #entry;
  #unansweredEntries = 0;

  /**
   * The line is the client's transport, already charged for every message; the entries hold its wrong room entries,
   * and the abandons the random matches it left. The clock is in milliseconds.
   */
  constructor(socket, { lobby, line, entries, abandons, limits, now }) {
    this.#socket = socket;
    this.#lobby = lobby;
    this.#line = line;
    this.#entries = entries;
    this.#abandons = abandons;
    this.#now = now;
    this.#commands = new Budget({ burst: limits.commandBurst, perSecond: limits.commandsPerSecond }, now());
  }

  listen() {
    this.#socket.use(([event], next) => {
      if (!RELAYED.has(event) || this.#admitRelayed()) next();
    });
    this.#onPayload(Request.handshake, readHandshake, this.#handshake);
    this.#onPayload(Request.createRoom, readRoomRequest, this.#createRoom);
    this.#onPayload(Request.enterRoom, readEntryRequest, this.#enterRoom);
    this.#onPayload(Request.randomMatch, readRoomRequest, this.#joinRandomMatch);
    this.#onPayload(Request.command, readCommand, this.#relayCommand);
    this.#socket
      .on(Request.gameStart, () => this.#startGame())
      .on(Request.pass, () => this.#relayPass())
      .on(Request.endGame, () => this.#endGame())
      .on(Request.roomInfo, () => this.#describeOwnRoom())
      .on(Request.leave, () => this.#leaveAll())
      .on('disconnect', () => this.#leaveAll());
  }

  /** The player's room, once it has both members. */
  get #match() {
    const room = this.#lobby.roomOf(this.#socket);
    return room?.isFull ? room : undefined;
  }

  #admitRelayed() {
    const verdict = this.#commands.take(this.#now());
    if (verdict === Verdict.cut) this.#line.cut();
    return verdict === Verdict.pass;
  }

  #onPayload(event, read, handle) {
    this.#socket.on(event, (payload) => {
      const request = read(payload);
      if (request) handle.call(this, request);
    });
  }

  #handshake({ version }) {
    this.#socket.emit(Response.handshake, version === PROTOCOL_VERSION ? Status.ok : Status.updateRequired);
  }

  #createRoom(request) {
    this.#forgetEntry();
    this.#leave();
    const { password } = this.#lobby.createPasswordRoom(this.#socket, request);
    this.#socket.emit(Response.createRoom, record({ status_code: Status.ok, password }));
  }

  #enterRoom(request) {
    const room = this.#lobby.findRoom(request);
    if (room && room === this.#match) {
      // A second tap on Enter: an error now would open over the match that the first tap started.
      this.#socket.emit(Response.enterRoom, Status.ok);
      return;
    }
    this.#entry = request;
    this.#unansweredEntries++;
    // Made to wait, the player is told what a wrong password tells, whatever they typed.
    if (this.#entries.enter(() => this.#checkEntry()) === Entry.refused) this.#answerEntries(Status.noSuchRoom);
  }

  /** Checks the latest password the player typed, answers each entry made meanwhile, and tells whether it was wrong. */
  #checkEntry() {
    const room = this.#lobby.findRoom(this.#entry);
    if (!room || room.isFull || room.members.includes(this.#socket)) {
      this.#answerEntries(Status.noSuchRoom);
      return true;
    }
    this.#leave();
    this.#lobby.seat(this.#socket, room);
    this.#answerEntries(Status.ok);
    announceReady(room, Notify.passwordRoomReady);
    return false;
  }

  #answerEntries(status) {
    for (; this.#unansweredEntries > 0; this.#unansweredEntries--) this.#socket.emit(Response.enterRoom, status);
  }

  // A player who has gone on to another room, or away, no longer waits for the entry, nor for its answer.
  #forgetEntry() {
    this.#entries.cancel();
    this.#unansweredEntries = 0;
  }

  #leaveAll() {
    this.#forgetEntry();
    this.#leave();
  }

  // The pair is announced once it is made, which for a player made to wait is later.
  #joinRandomMatch(request) {
    this.#forgetEntry();
    this.#leave();
    this.#socket.emit(Response.randomMatch, Status.ok);
    this.#lobby.joinRandomRoom(this.#socket, request, this.#abandons);
  }

  #leave() {
    for (const opponent of this.#lobby.leave(this.#socket)) {
      opponent.emit(Notify.playerRemoved, record({ disconnect_player_id: this.#socket.id }));
    }
  }

  // A member put back in the queue is answered again once paired anew.
  #startGame() {
    this.#lobby.askedStart(this.#socket);
    const match = this.#match;
    if (match) answerGameStart(match, this.#socket);
  }

  // A member who has not yet asked for the game start gets the command too, and queues it.
  #relayCommand({ text, turn }) {
    const match = this.#match;
    if (match?.sideOf(this.#socket) !== turn) return;
    this.#lobby.started(this.#socket);
    match.broadcast(Notify.command, text);
  }

  #relayPass() {
    const match = this.#match;
    if (!match) return;
    this.#lobby.started(this.#socket);
    match.broadcast(Notify.pass, 0);
  }

  #endGame() {
    this.#lobby.finished(this.#socket);
    this.#socket.emit(Response.endGame, Status.ok);
  }

  #describeOwnRoom() {
    const room = this.#lobby.roomOf(this.#socket);
    this.#socket.emit(Response.roomInfo, record({ roomsArray: room ? [describe(room)] : [] }));
  }
}

/** Tells both members of a random pair that they have met, and answers those who already asked for the start. */
export function announcePair(room) {
  announceReady(room, Notify.randomRoomReady);
  for (const member of room.askedStart) answerGameStart(room, member);
}

function answerGameStart(room, member) {
  member.emit(Response.gameStart, record({ seed: room.seed, turn: room.sideOf(member) }));
}

function announceReady(room, event) {
  room.broadcast(event, record({ protocolVersion: Number(PROTOCOL_VERSION), gameParams: room.gameParams }));
}

function describe({ id, password, gameName }) {
  return { id, type: password ? 'password' : 'random', password: password ?? '', gameName };
}
