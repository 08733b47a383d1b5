import { randomInt } from 'node:crypto';
import { Room } from './room.js';

const PASSWORD_DIGITS = 6;

/** Knows who sits in which room. A player is in at most one, and a room ends when anyone leaves it. */
export class Lobby {
  #roomLifetimeMs;
  #onExpired;
  #roomByPlayer = new Map();
  #roomByPassword = new Map();
  #waitingRoomByGameName = new Map();
  #nextRoomId = 1;

  /** A password room that nobody enters within its lifetime ends; its host is handed to onExpired. */
  constructor({ roomLifetimeMs, onExpired }) {
    this.#roomLifetimeMs = roomLifetimeMs;
    this.#onExpired = onExpired;
  }

  get isEmpty() {
    return this.#roomByPlayer.size + this.#roomByPassword.size + this.#waitingRoomByGameName.size === 0;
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

  /** Seats the player opposite whoever waits for the same game, or leaves them waiting. */
  joinRandomRoom(player, request) {
    const waitingRoom = this.#waitingRoomByGameName.get(request.gameName);
    if (waitingRoom) {
      this.#waitingRoomByGameName.delete(request.gameName);
      return this.seat(player, waitingRoom);
    }

    const room = this.#newRoom(request);
    this.#waitingRoomByGameName.set(request.gameName, room);
    return this.seat(player, room);
  }

  seat(player, room) {
    room.members.push(player);
    this.#roomByPlayer.set(player, room);
    if (room.isFull) clearTimeout(room.expiry);
    return room;
  }

  /** Ends the player's room, if there is one, and returns the members left behind. */
  leave(player) {
    const room = this.roomOf(player);
    if (!room) return [];

    clearTimeout(room.expiry);
    for (const member of room.members) this.#roomByPlayer.delete(member);
    this.#roomByPassword.delete(room.password);
    if (this.#waitingRoomByGameName.get(room.gameName) === room) this.#waitingRoomByGameName.delete(room.gameName);
    return room.members.filter((member) => member !== player);
  }

  // Only a room still waiting gets here: seating its guest or leaving it stops the timer.
  #expire(room) {
    const [host] = room.members;
    this.leave(host);
    this.#onExpired(host);
  }

  #newRoom(request) {
    return new Room({ ...request, id: this.#nextRoomId++ });
  }

  #unusedPassword() {
    for (;;) {
      const password = String(randomInt(10 ** PASSWORD_DIGITS)).padStart(PASSWORD_DIGITS, '0');
      if (!this.#roomByPassword.has(password)) return password;
    }
  }
}
