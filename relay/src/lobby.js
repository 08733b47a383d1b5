import { randomInt } from 'node:crypto';
import { Room } from './room.js';

const PASSWORD_DIGITS = 6;

/**
 * Knows who sits in which room. A player is in at most one, and a room ends when anyone leaves it.
 *
 * Random matching has one waiting seat per game, so a member who leaves a random match, or never starts one, is made
 * to wait before they are seated again; and a pairing that does not start in time ends, with whoever did start put
 * back in the queue without being told, to be paired anew, first with others paired anew. One who leaves a match that
 * has long waited for the other member has not abandoned it: the other, who held it, has.
 */
export class Lobby {
  #roomLifetimeMs;
  #matchStartMs;
  #silenceMs;
  #now;
  #onExpired;
  #onPaired;
  #onDropped;
  #roomByPlayer = new Map();
  #roomByPassword = new Map();
  #waitingRoomByGameName = new Map();
  #pairedAnewRoomsByGameName = new Map();
  #unstartedByAddress = new Map();
  #heldPlayers = new Map();
  #abandonsByPlayer = new WeakMap();
  #nextRoomId = 1;

  /**
   * A password room that nobody enters within its lifetime ends; its host is handed to onExpired. A random pair is
   * handed to onPaired, and a member who did not start in time to onDropped, with the room. A match that has waited
   * for one member for the silence has been held by them. The clock is in milliseconds.
   */
  constructor({ roomLifetimeMs, matchStartMs, silenceMs, now, onExpired, onPaired = () => {}, onDropped = () => {} }) {
    this.#roomLifetimeMs = roomLifetimeMs;
    this.#matchStartMs = matchStartMs;
    this.#silenceMs = silenceMs;
    this.#now = now;
    this.#onExpired = onExpired;
    this.#onPaired = onPaired;
    this.#onDropped = onDropped;
  }

  get isEmpty() {
    const seated = this.#roomByPlayer.size + this.#heldPlayers.size + this.#unstartedByAddress.size;
    const waiting = this.#roomByPassword.size + this.#waitingRoomByGameName.size + this.#pairedAnewRoomsByGameName.size;
    return seated + waiting === 0;
  }

  roomOf(player) {
    return this.#roomByPlayer.get(player);
  }

  findRoom({ gameName, password }) {
    const room = this.#roomByPassword.get(password);
    return room?.gameName === gameName ? room : undefined;
  }

  createPasswordRoom(player, request) {
    const room = this.#newRoom({ ...request, password: this.#unusedPassword() });
    this.#roomByPassword.set(room.password, room);
    // Unreferenced, so that a waiting room never keeps a stopping relay alive.
    room.expiry = setTimeout(() => this.#expire(room), this.#roomLifetimeMs).unref();
    return this.seat(player, room);
  }

  /**
   * Seats the player opposite whoever waits for the same game, or leaves them waiting; one who has abandoned random
   * matches is held first until their wait is over. The abandons are the player's record of them.
   */
  joinRandomRoom(player, request, abandons) {
    this.#abandonsByPlayer.set(player, abandons);
    const waitMs = abandons.opensAt() - this.#now();
    if (waitMs <= 0) return this.#queue(player, request);
    const timer = setTimeout(() => {
      this.#heldPlayers.delete(player);
      this.#queue(player, request);
    }, waitMs).unref();
    this.#heldPlayers.set(player, timer);
  }

  /** Notes what a member has done that shows they play: asked for the game start, sent a command, seen the end. */
  askedStart(player) {
    this.roomOf(player)?.askedStart.add(player);
  }

  started(player) {
    const room = this.roomOf(player);
    if (!room) return;
    room.started.add(player);
    this.#forgetUnstarted(room, player);
    if (room.hasBegun) clearTimeout(room.deadline);
  }

  finished(player) {
    this.roomOf(player)?.finished.add(player);
  }

  #queue(player, request, { askedStart = false, waitingSince, pairedAnew = false } = {}) {
    const room = this.#roomFor(player, request, pairedAnew);
    this.seat(player, room);
    if (askedStart) room.askedStart.add(player);
    if (waitingSince !== undefined) room.waitingSince.set(player, waitingSince);
    if (!room.isFull) return;

    room.pairedAt = this.#now();
    for (const member of room.members) this.#noteUnstarted(room, member);
    room.deadline = setTimeout(() => this.#giveUpStart(room), this.#matchStartMs).unref();
    this.#onPaired(room);
  }

  // A member paired anew, whose partner never started, is paired first with another such member, and otherwise only
  // with one whose record and address hold nothing against them: so members who never start, from however many
  // addresses, meet each other and newcomers rather than the players they already held. One left waiting so for the
  // start time goes to the ordinary seat.
  #roomFor(player, request, pairedAnew) {
    const [oldest] = this.#pairedAnewRoomsByGameName.get(request.gameName) ?? [];
    if (oldest && (pairedAnew || this.#hasCleanRecord(player))) {
      this.#unlistPairedAnew(oldest);
      return oldest;
    }
    const waitingRoom = this.#waitingRoomByGameName.get(request.gameName);
    if (waitingRoom && (!pairedAnew || this.#hasCleanRecord(waitingRoom.members[0]))) {
      this.#waitingRoomByGameName.delete(request.gameName);
      return waitingRoom;
    }
    const room = this.#newRoom(request);
    if (pairedAnew) {
      const rooms = this.#pairedAnewRoomsByGameName.get(request.gameName) ?? new Set();
      this.#pairedAnewRoomsByGameName.set(request.gameName, rooms.add(room));
      room.fallBack = setTimeout(() => this.#fallBack(room), this.#matchStartMs).unref();
      return room;
    }
    this.#waitingRoomByGameName.set(request.gameName, room);
    return room;
  }

  #unlistPairedAnew(room) {
    clearTimeout(room.fallBack);
    const rooms = this.#pairedAnewRoomsByGameName.get(room.gameName);
    if (rooms?.delete(room) && rooms.size === 0) this.#pairedAnewRoomsByGameName.delete(room.gameName);
  }

  #fallBack(room) {
    const [member] = room.members;
    this.#end(room);
    const request = { gameName: room.gameName, gameParams: room.gameParams };
    const waitingSince = room.waitingSince.get(member);
    this.#queue(member, request, { askedStart: room.askedStart.has(member), waitingSince });
  }

  // An address with a pairing that one of its members has not started yet is not clean either, so that it cannot reach
  // several of those paired anew before its first pairing fails.
  #hasCleanRecord(player) {
    const abandons = this.#abandonsByPlayer.get(player);
    return abandons.isClean(this.#now()) && !this.#unstartedByAddress.has(abandons.address);
  }

  #noteUnstarted(room, member) {
    room.unstarted.add(member);
    this.#countUnstarted(member, +1);
  }

  #forgetUnstarted(room, member) {
    if (room.unstarted.delete(member)) this.#countUnstarted(member, -1);
  }

  #countUnstarted(member, step) {
    const { address } = this.#abandonsByPlayer.get(member);
    const count = (this.#unstartedByAddress.get(address) ?? 0) + step;
    if (count > 0) this.#unstartedByAddress.set(address, count);
    else this.#unstartedByAddress.delete(address);
  }

  seat(player, room) {
    room.members.push(player);
    this.#roomByPlayer.set(player, room);
    if (room.isFull) clearTimeout(room.expiry);
    return room;
  }

  /**
   * Ends the player's room, if there is one, and returns the members left behind who must be told. One who leaves a
   * random match before its end has abandoned it, unless it was the other who held it. The other is put back in the
   * queue if the leaver never sent a command, so that nothing of this match waits in their game; otherwise they are
   * told.
   */
  leave(player) {
    clearTimeout(this.#heldPlayers.get(player));
    this.#heldPlayers.delete(player);
    const room = this.roomOf(player);
    if (!room) return [];

    this.#end(room);
    const others = room.members.filter((member) => member !== player);
    if (!room.isRandom || !room.isFull) return others;
    if (!room.finished.has(player)) this.#chargeLeaver(player, others[0], room);
    if (room.started.has(player)) return others;
    for (const other of others) this.#requeue(other, room);
    return [];
  }

  // The game lets its player leave an opponent who has kept it waiting for the game's silence wait, which is this one:
  // so a player who leaves then is never charged, and an opponent who held the match that long is, whoever leaves. A
  // player paired anew has waited since their first pairing, until the board is built.
  #chargeLeaver(leaver, other, room) {
    const now = this.#now();
    const charge = (member) => this.#abandonsByPlayer.get(member)?.fail(now);
    const since = room.waitsFor(other);
    if (since === undefined) {
      charge(leaver);
      return;
    }
    const keptSince = room.isBuilt ? since : Math.min(since, room.waitingSince.get(leaver) ?? Infinity);
    if (now - since >= this.#silenceMs && !room.finished.has(other)) charge(other);
    if (now - keptSince < this.#silenceMs) charge(leaver);
  }

  #end(room) {
    clearTimeout(room.expiry);
    clearTimeout(room.deadline);
    this.#unlistPairedAnew(room);
    for (const member of room.members) {
      this.#roomByPlayer.delete(member);
      this.#forgetUnstarted(room, member);
    }
    this.#roomByPassword.delete(room.password);
    if (this.#waitingRoomByGameName.get(room.gameName) === room) this.#waitingRoomByGameName.delete(room.gameName);
  }

  // Whoever has not sent a command by now holds a seat without playing: they go, and the other is paired anew.
  #giveUpStart(room) {
    this.#end(room);
    for (const member of room.members) {
      if (room.started.has(member)) continue;
      this.#abandonsByPlayer.get(member)?.fail(this.#now());
      this.#onDropped(member, room);
    }
    for (const member of room.members) if (room.started.has(member)) this.#requeue(member, room);
  }

  // A member who asked for the game start already is answered again once they are paired anew.
  #requeue(member, room) {
    const waitingSince = Math.min(room.pairedAt, room.waitingSince.get(member) ?? Infinity);
    const request = { gameName: room.gameName, gameParams: room.gameParams };
    this.#queue(member, request, { askedStart: room.askedStart.has(member), waitingSince, pairedAnew: true });
  }

  // Only a room still waiting gets here: seating its guest or leaving it stops the timer.
  #expire(room) {
    const [host] = room.members;
    this.leave(host);
    this.#onExpired(host);
  }

  #newRoom(request) {
    return new Room({ ...request, id: this.#nextRoomId++, now: this.#now });
  }

  #unusedPassword() {
    for (;;) {
      const password = String(randomInt(10 ** PASSWORD_DIGITS)).padStart(PASSWORD_DIGITS, '0');
      if (!this.#roomByPassword.has(password)) return password;
    }
  }
}
